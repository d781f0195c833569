using Coinmill.Engine;

/// <summary>Hides a node by switching it off.</summary>
public sealed class QAHideGameObjectContent : QAHideContentBase
{
    /// <summary>The own node unless set.</summary>
    public Node? content;

    public override void ToggleContent()
    {
        var target = content ?? Node;
        target.SetActive(!target.ActiveSelf);
    }
}

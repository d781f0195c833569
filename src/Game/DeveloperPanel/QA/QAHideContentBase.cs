using Coinmill.Engine;
using Corvix.DeveloperUtilities;

/// <summary>Registers with the QA console's interface toggle for as long as it lives.</summary>
public abstract class QAHideContentBase : Component, IQAHideableContent
{
    public abstract void ToggleContent();

    protected override void Start() => QAConsole.RegisterContent(this);

    protected override void OnDestroy() => QAConsole.UnregisterContent(this);
}

namespace Coinmill.Engine.UI;

/// <summary>Something that adds to the draw commands of one node's graphics once the draw list is built.</summary>
internal interface IUiDrawEffect
{
    /// <summary>The node whose commands it changes.</summary>
    Node Source { get; }

    void Apply(UiDrawCommand command);
}

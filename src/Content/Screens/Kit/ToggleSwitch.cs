using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Kit;

/// <summary>A switch: a button whose face shows the state, green and knob right for on, grey and knob left for off.</summary>
public sealed record ToggleSwitch(Button Button, Image Face);

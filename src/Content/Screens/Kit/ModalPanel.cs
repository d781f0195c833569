using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Kit;

/// <summary>The parts of a modal panel that a screen fills and wires.</summary>
/// <param name="Root">Covers the screen; its canvas group shows, hides and blocks the whole panel.</param>
/// <param name="Dimmer">Darkens what lies behind and takes the presses meant for it.</param>
/// <param name="Holder">The panel itself, which scales in and out.</param>
/// <param name="Body">The panel's inside below the ribbon, for the screen's rows.</param>
public sealed record ModalPanel(Node Root, CanvasGroup Group, Image Dimmer, Node Holder, Node Body, Label Title, Button Close);

using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Kit;

/// <summary>A counter: the pill to place, its icon, and the amount to write into.</summary>
public sealed record CounterPillParts(Node Node, Image Icon, Label Amount);

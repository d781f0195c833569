namespace UI.World;

/// <summary>A way of drawing interface graphics, known by its name.</summary>
public sealed record InterfaceShader(string Name);

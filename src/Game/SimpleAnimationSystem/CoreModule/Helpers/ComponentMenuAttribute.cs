namespace Features.SimpleAnimation.CoreModule.Helpers;

/// <summary>Where a component is listed among the components a designer can add.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ComponentMenuAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

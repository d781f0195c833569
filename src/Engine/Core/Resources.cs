namespace Coinmill.Engine;

/// <summary>The current run's resources by name; see <see cref="ResourceCatalog"/>.</summary>
public static class Resources
{
    public static T? Load<T>(string name)
        where T : class => Runtime.RequireCurrent().Resources.Load<T>(name);
}

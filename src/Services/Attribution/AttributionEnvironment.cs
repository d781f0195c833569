/*
 * Names the environment an AttributionConfig carries into the SDK's start.
 */
namespace Coinmill.Services.Attribution;

public enum AttributionEnvironment
{
    /// <summary>
    /// Value zero, so a default-initialized environment is Sandbox, not Production.
    /// </summary>
    Sandbox,
    Production,
}

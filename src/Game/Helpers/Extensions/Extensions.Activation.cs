using Coinmill.Engine;

namespace Corvix.Helpers;

/// <summary>Small helpers shared by the whole game; each file holds one family of them.</summary>
public static partial class Extensions
{
    public static void SetActive(this Component component) => component.Node.SetActive(true);

    public static void SetInactive(this Component component) => component.Node.SetActive(false);

    public static void SetActive(this Node node) => node.SetActive(true);

    public static void SetInactive(this Node node) => node.SetActive(false);
}

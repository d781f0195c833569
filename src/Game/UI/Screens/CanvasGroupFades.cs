using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.UI;

public static class CanvasGroupFades
{
    /// <summary>Stops the group's running fades where they are.</summary>
    public static void KillFades(this CanvasGroup group) => Tween.KillAll(group);
}

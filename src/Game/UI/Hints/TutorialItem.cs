using Coinmill.Engine;

namespace Corvix.UI;

/// <summary>An animated hint: shown while its node is active.</summary>
public abstract class TutorialItem : Component
{
    public virtual void Play() => Node.SetActive(true);

    /// <summary>Switching the node off also ends every routine running on it.</summary>
    public virtual void Stop() => Node.SetActive(false);
}

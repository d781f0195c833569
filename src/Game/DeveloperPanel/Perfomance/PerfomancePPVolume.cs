using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.Rendering;

namespace Corvix.DeveloperUtilities;

/// <summary>Gives the performance tester the switches of the post-processing volume on its node.</summary>
public sealed class PerfomancePPVolume : Component
{
    /// <summary>The volume of the own node unless set.</summary>
    public PostProcessVolume? _volume;

    [Inject(Optional = true)]
    private PerfomanceTester? _perfomanceTester = null;

    protected override void Start()
    {
        _volume ??= Node.GetComponent<PostProcessVolume>();
        _perfomanceTester?.SetupVolume(_volume);
    }
}

using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.Rendering;

namespace Corvix.DeveloperUtilities;

/// <summary>Gives the performance tester a shadows switch for the light on its node, for as long as the light lives.</summary>
public sealed class PerfomanceDirectionalLight : Component
{
    /// <summary>The light of the own node unless set.</summary>
    public Light? _directionalLight;

    [Inject(Optional = true)]
    private PerfomanceTester? _perfomanceTester = null;

    protected override void Start()
    {
        _directionalLight ??= Node.GetComponent<Light>();
        _perfomanceTester?.SetupDirectionalLight(_directionalLight);
    }
}

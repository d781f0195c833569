namespace Corvix.UI;

/// <summary>The pulsing counter of the gems.</summary>
public class GemsPulseUI : ResourcePulseUI
{
    protected override void SetStartResource() => PreviousResourceCount = ResourcesController.Gems;

    protected override void OnResourceChanged() => PulseIfGrown(ResourcesController.Gems);
}

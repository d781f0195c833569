using Coinmill.Engine;

namespace Corvix.UI;

/// <summary>A row of stage icons: done, in progress or not yet reached.</summary>
public partial class StageProgress : Component
{
    public List<Stage> stages = [];

    public void ResetStages()
    {
        foreach (var stage in stages)
        {
            stage.Inactive();
        }

        stages[0].InProgress();
    }

    /// <summary>Stages count from 1 here: ending stage 1 completes the first icon and starts the second.</summary>
    public void EndStage(int stage)
    {
        stages[stage - 1].Done();
        stages[stage].InProgress();
    }
}

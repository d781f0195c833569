namespace Corvix.SaveLoad;

/// <summary>The game record: balances and progress.</summary>
public sealed class SaveData
{
    public ResourcesData Resources = new();

    public ProgressData Progress = new();
}

using Coinmill.Engine;
using Corvix.SaveLoad;

namespace Coinmill.Game.Tests.Foundation.SaveLoad;

/// <summary>A bare run on a data folder that notes each write with its game time, and the save service on it.</summary>
internal sealed class SaveRun : IDisposable
{
    // Exact in binary, so game times like 14.0 are hit on the frame.
    public const float Frame = 0.125f;

    public SaveRun(MemoryDataFolder? folder = null)
    {
        Memory = folder ?? new MemoryDataFolder();
        Folder = new RecordingFolder(Memory, () => Runtime!.Clock.Time);
        Log.MessageLogged += Lines.Add;
        Runtime = new Runtime(new RuntimeOptions { Scenes = [new SceneDefinition("Empty", _ => { })], Data = Folder, Seed = 1 });
        Runtime.Start();
    }

    public Runtime Runtime { get; }

    public MemoryDataFolder Memory { get; }

    public RecordingFolder Folder { get; }

    public SaveLoadSystemBinaryFIle Service { get; } = new();

    public List<LogMessage> Lines { get; } = [];

    public IEnumerable<string> Errors => Lines.Where(l => l.Level is LogLevel.Error or LogLevel.Exception).Select(l => l.Text);

    public double Now => Runtime.Clock.Time;

    /// <summary>Game times of the writes of the game save.</summary>
    public IEnumerable<double> GameWrites => Folder.Writes.Where(w => w.Name == SaveLoadSystemBinaryFIle.GameSaveFileName).Select(w => w.Time);

    public static SaveRun Started(MemoryDataFolder? folder = null)
    {
        var run = new SaveRun(folder);
        run.Service.Initialize();
        return run;
    }

    public void StepTo(double time)
    {
        while (Runtime.Clock.Time < time - 1e-9)
        {
            Runtime.Step(Frame);
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Service.Dispose();
        Log.MessageLogged -= Lines.Add;
    }
}

using Coinmill.Engine;
using Corvix.SaveLoad;

namespace Coinmill.Game.Tests.Foundation.SaveLoad;

/// <summary>A bare run on a data folder that notes each write with its game time, and the save service on it.</summary>
internal sealed class SaveRun : IDisposable
{
    // Exact in binary, so game times like 14.0 are hit on the frame.
    public const float Frame = 0.125f;

    private readonly Runtime.RunScope _scope;

    public SaveRun(IDataFolder? folder = null)
    {
        Inner = folder ?? new MemoryDataFolder();
        Folder = new RecordingFolder(Inner, () => Runtime!.Clock.Time);
        Log.MessageLogged += Lines.Add;
        Runtime = new Runtime(new RuntimeOptions { Scenes = [new SceneDefinition("Empty", _ => { })], Data = Folder, Seed = 1 });
        Runtime.Start();

        // Calls from the test run as the game's own code does: on the run's thread, with its context.
        _scope = Runtime.Enter();
    }

    public Runtime Runtime { get; }

    /// <summary>The folder under the recording one.</summary>
    public IDataFolder Inner { get; }

    public RecordingFolder Folder { get; }

    public SaveLoadSystemBinaryFIle Service { get; } = new();

    public List<LogMessage> Lines { get; } = [];

    public IEnumerable<string> Errors => Lines.Where(l => l.Level is LogLevel.Error or LogLevel.Exception).Select(l => l.Text);

    public double Now => Runtime.Clock.Time;

    /// <summary>Game times of the writes of the game save.</summary>
    public IEnumerable<double> GameWrites => Folder.Writes.Where(w => w.Name == SaveLoadSystemBinaryFIle.GameSaveFileName).Select(w => w.Time);

    public static SaveRun Started(IDataFolder? folder = null)
    {
        var run = new SaveRun(folder);
        run.Service.Initialize();
        return run;
    }

    /// <summary>A folder as a later start finds it: the start counter at <paramref name="session"/>, and the files.</summary>
    public static MemoryDataFolder FolderAt(int? session, params (string Name, byte[] Bytes)[] files)
    {
        var folder = new MemoryDataFolder();
        if (session is { } count)
        {
            var prefs = new KeyValueStore(folder);
            prefs.SetInt(SaveLoadSystemBinaryFIle.SessionNumberKey, count);
            prefs.Save();
        }

        foreach (var (name, bytes) in files)
        {
            folder.WriteAtomic(name, bytes);
        }

        return folder;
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
        Service.Dispose();
        _scope.Dispose();
        Runtime.Dispose();
        Log.MessageLogged -= Lines.Add;
    }
}

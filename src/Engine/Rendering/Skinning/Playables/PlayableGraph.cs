namespace Coinmill.Engine.Rendering;

/// <summary>
/// A named playback set-up: clips feeding outputs on clip players. Playing the graph plays every output's clip
/// from its start on its player; stopping it holds the players where they are. A destroyed graph is no longer
/// valid and does nothing.
/// </summary>
public sealed class PlayableGraph
{
    private readonly List<AnimationPlayableOutput> _outputs = [];
    private bool _valid = true;

    private PlayableGraph(string name) => Name = name;

    public string Name { get; }

    public bool IsPlaying { get; private set; }

    public static PlayableGraph Create(string name) => new(name);

    public bool IsValid() => _valid;

    public void Play()
    {
        if (!_valid)
        {
            return;
        }

        IsPlaying = true;
        foreach (var output in _outputs)
        {
            output.Start();
        }
    }

    public void Stop()
    {
        if (!_valid)
        {
            return;
        }

        IsPlaying = false;
        foreach (var output in _outputs)
        {
            output.Halt();
        }
    }

    public void Destroy()
    {
        Stop();
        _outputs.Clear();
        _valid = false;
    }

    internal void Add(AnimationPlayableOutput output)
    {
        if (!_valid)
        {
            throw new InvalidOperationException($"The playable graph '{Name}' was destroyed.");
        }

        _outputs.Add(output);
    }
}

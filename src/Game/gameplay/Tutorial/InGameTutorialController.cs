using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.SaveLoad;

/// <summary>
/// The level's tutorial: a chain of steps played in order from the saved start index, each saved by its id once
/// it has ended and never shown again, and a few steps started beside the chain at every level start.
/// </summary>
public sealed class InGameTutorialController : Component
{
    public List<Tutor> _tutors = [];

    /// <summary>Started at every level start beside the chain; their ends are neither heard nor saved.</summary>
    public List<Tutor> _autoStartTutors = [];

    [Inject]
    private ISaveLoadSystem _sls = null!;

    private int _currentTutor;
    private Tutor? _listened;

    public int CurrentTutorIndex => _currentTutor;

    /// <summary>The step being played, or none once the chain is over.</summary>
    public Tutor? CurrentTutor => _currentTutor >= 0 && _currentTutor < _tutors.Count ? _tutors[_currentTutor] : null;

    public void Init()
    {
        _currentTutor = _sls.Data.Progress.InGameTutorialLevel;
        PlayCurrentTutor();
        foreach (var tutor in _autoStartTutors)
        {
            tutor.Init();
            tutor.TryStart();
        }
    }

    public void PlayCurrentTutor()
    {
        // A negative saved index is read as the start of the chain.
        _currentTutor = Math.Max(0, _currentTutor);
        if (_currentTutor >= _tutors.Count)
        {
            return;
        }

        var tutor = _tutors[_currentTutor];
        if (IsCompleted(tutor))
        {
            NextTutor();
            return;
        }

        tutor.Init();
        tutor.TryStart();
        Listen(tutor);
    }

    public void NextTutor()
    {
        var tutor = _tutors[_currentTutor];
        Listen(null);
        _sls.Data.Progress.CompletedTutorials.Add(tutor.TutorID);
        _sls.SaveGame();
        _currentTutor++;
        while (_currentTutor < _tutors.Count && IsCompleted(_tutors[_currentTutor]))
        {
            _currentTutor++;
        }

        PlayCurrentTutor();
    }

    protected override void OnDestroy() => Listen(null);

    private bool IsCompleted(Tutor tutor) => _sls.Data.Progress.CompletedTutorials.Contains(tutor.TutorID);

    private void Listen(Tutor? tutor)
    {
        if (_listened is not null)
        {
            _listened.OnComplete -= NextTutor;
        }

        _listened = tutor;
        if (tutor is not null)
        {
            tutor.OnComplete += NextTutor;
        }
    }
}

using System.Text.Json;
using Coinmill.Engine;
using LargeNumbers;
using PelmoraSpace;

namespace Corvix.Currency;

public sealed partial class GameResourcesController
{
    private static readonly JsonSerializerOptions GoalJson = new() { IncludeFields = true };

    // Level number to coin goal, in the order the table lists them; the last entry steps the goals beyond it.
    private readonly OrderedDictionary<int, AlphabeticNotation> _levelGoals = [];

    /// <summary>
    /// The coin goal of a level: its entry in the table, or else the last entry's goal times how far past it the
    /// level lies (at least once).
    /// </summary>
    public AlphabeticNotation GetGoalByLevel(int level)
    {
        if (_levelGoals.TryGetValue(level, out var goal))
        {
            return goal;
        }

        if (_levelGoals.Count == 0)
        {
            throw new InvalidOperationException("The level goals are read by Initialize.");
        }

        var (lastLevel, lastGoal) = _levelGoals.GetAt(_levelGoals.Count - 1);

        // A level missing below the last entry would get a zero or negative goal, and be won at once.
        var factor = Math.Max(1L, (long)level - lastLevel + 1);
        return lastGoal * factor;
    }

    private void ReadLevelGoals()
    {
        var text = PelmoraManager.remoteConfig?.LevelData;
        if (TryReadLevelGoals(text, out var problem))
        {
            return;
        }

        Log.Error($"The level goals of the remote configuration cannot be used ({problem}); the built-in goals apply.");
        if (!TryReadLevelGoals(new RemoteGameConfig().LevelData, out problem))
        {
            throw new InvalidOperationException($"The built-in level goals cannot be read: {problem}.");
        }
    }

    /// <summary>Fills the table from the JSON text; the first entry for a level wins. All or nothing.</summary>
    private bool TryReadLevelGoals(string? text, out string problem)
    {
        _levelGoals.Clear();
        try
        {
            var list = JsonSerializer.Deserialize<LevelGoalList>(text ?? "", GoalJson);
            if (list?.LevelGoals is not { Length: > 0 } rows)
            {
                problem = "no goals are listed";
                return false;
            }

            foreach (var row in rows)
            {
                var goal = row?.Goal ?? throw new JsonException("a row has no goal");
                _levelGoals.TryAdd(row.Level, new AlphabeticNotation(goal.coefficient, goal.magnitude));
            }

            problem = "";
            return true;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or OverflowException)
        {
            _levelGoals.Clear();
            problem = exception.Message;
            return false;
        }
    }
}

using System.Runtime.CompilerServices;

namespace Coinmill.Engine.UI;

/// <summary>
/// The effects of one run's interface (gradients, animated characters). In the Draw phase, right after the
/// interface has built its draw list, each effect fills in the extra fields of its own node's commands.
/// </summary>
public sealed class UiEffects : IFrameStep
{
    private static readonly ConditionalWeakTable<Runtime, UiEffects> Effects = new();

    private readonly UiSystem _ui;
    private readonly Dictionary<Node, List<IUiDrawEffect>> _bySource = [];

    private UiEffects(Runtime runtime)
    {
        // The interface installs its own draw step when first asked for; this one must come after it.
        _ui = UiSystem.For(runtime);
        runtime.AddStep(FramePhase.Draw, this);
    }

    /// <summary>The effects of a run, installed on first use.</summary>
    public static UiEffects For(Runtime runtime) => Effects.GetValue(runtime, static run => new UiEffects(run));

    /// <summary>Fills in the effects of every command that has some; the Draw phase does this by itself.</summary>
    public void Apply(UiDrawList list)
    {
        if (_bySource.Count == 0)
        {
            return;
        }

        foreach (var command in list.Commands)
        {
            var source = command switch
            {
                SpriteQuad quad => quad.Source,
                TextRun run => run.Source,
                _ => null,
            };
            if (source is null || !_bySource.TryGetValue(source, out var effects))
            {
                continue;
            }

            foreach (var effect in effects)
            {
                effect.Apply(command);
            }
        }
    }

    void IFrameStep.Step() => Apply(_ui.DrawList);

    internal void Register(IUiDrawEffect effect)
    {
        if (!_bySource.TryGetValue(effect.Source, out var effects))
        {
            effects = [];
            _bySource.Add(effect.Source, effects);
        }

        if (!effects.Contains(effect))
        {
            effects.Add(effect);
        }
    }

    internal void Unregister(IUiDrawEffect effect)
    {
        if (_bySource.TryGetValue(effect.Source, out var effects) && effects.Remove(effect) && effects.Count == 0)
        {
            _bySource.Remove(effect.Source);
        }
    }
}

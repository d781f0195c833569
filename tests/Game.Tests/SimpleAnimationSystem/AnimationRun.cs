using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Coinmill.Game.Tests.SimpleAnimationSystem;

/// <summary>
/// A run with one screen canvas for animation tests. <see cref="Advance"/> moves the tweens by exact seconds;
/// <see cref="Frames"/> runs whole frames (input, tweens, draw list).
/// </summary>
internal sealed class AnimationRun : IDisposable
{
    public const float Frame = 1f / 60f;

    public AnimationRun()
    {
        Screen.Reset();
        Runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("Empty", _ => { })],
            Data = new MemoryDataFolder(),
            Seed = 5,
        });
        Log.MessageLogged += message =>
        {
            if (message.Level is LogLevel.Error or LogLevel.Exception)
            {
                Errors.Add(message.Text);
            }
        };
        Runtime.Start();
        Canvas = new Node("Canvas").AddComponent<Canvas>();
    }

    public Runtime Runtime { get; }

    public Canvas Canvas { get; }

    public Node Root => Canvas.Node;

    public UiDrawList DrawList => UiSystem.For(Runtime).DrawList;

    public List<string> Errors { get; } = [];

    /// <summary>An interface node of the given size under the parent (the canvas unless given), switched off if asked.</summary>
    public RectTransform Panel(string name, Node? parent = null, bool active = true, Vector2? size = null)
    {
        var node = new Node(name, parent ?? Root);
        node.SetActive(active);
        var rect = node.AddComponent<RectTransform>();
        rect.SizeDelta = size ?? new Vector2(200f, 100f);
        return rect;
    }

    /// <summary>Adds an animation component with whatever it requires that can be made.</summary>
    public static T Add<T>(Node node, T component)
        where T : Component => node.AddAnimation(component);

    /// <summary>Steps the tweens by exact seconds, in slices no longer than a frame.</summary>
    public void Advance(float seconds)
    {
        while (seconds > 1e-6f)
        {
            var slice = MathF.Min(seconds, Frame);
            Runtime.Tweens.Step(slice, slice);
            seconds -= slice;
        }
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Step(Frame);
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Reset();
        Screen.Reset();
    }
}

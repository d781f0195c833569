using System.Numerics;
using System.Runtime.CompilerServices;
using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Core;
using Features.SimpleAnimation.CoreModule.LoopAnimations;
using Features.SimpleAnimation.CoreModule.OnDisableAnimations;
using Features.SimpleAnimation.CoreModule.OnEnableAnimations;

namespace Features.SimpleAnimation.CoreModule.Helpers;

/// <summary>
/// The one way interface objects are shown and hidden with their animations. Helpers found on a node are
/// remembered for good, so repeated shows and hides do not search its components again.
/// </summary>
public static class SimpleAnimationExtensions
{
    // Weak keys: an entry lives exactly as long as its node can still be named.
    private static readonly ConditionalWeakTable<Node, SimpleAnimationOnEnableHelper> cashedOnEnableHelpers = new();
    private static readonly ConditionalWeakTable<Node, SimpleAnimationOnDisableHelper> cashedOnDisableHelpers = new();
    private static readonly ConditionalWeakTable<Node, SimpleAnimationLoopHelper> cashedLoopHelpers = new();

    /// <summary>Shows the node with its show family; the callback runs when the show has finished.</summary>
    public static void SetActiveWithAnimation(this Node gameObject, Action? onAnimationEndCallback = null)
    {
        var onEnableHelper = Find(cashedOnEnableHelpers, gameObject);
        if (onEnableHelper is not null)
        {
            // Stop what runs against the show.
            StopAndKeep(cashedOnDisableHelpers, gameObject);
            StopAndKeep(cashedLoopHelpers, gameObject);

            cashedOnEnableHelpers.TryAdd(gameObject, onEnableHelper);
            onEnableHelper.PlayAnimation(() => onAnimationEndCallback?.Invoke());
        }
        else
        {
            Log.Error("To use SetActiveWithAnimation(), you need to have OnEnable_Helper on the object being enabled.");
            gameObject.SetActive(true);
            onAnimationEndCallback?.Invoke();
        }

        // From the cache only: the loop starts as the show starts, not when it ends.
        if (cashedLoopHelpers.TryGetValue(gameObject, out var loop))
        {
            loop.PlayAnimation(null);
        }
    }

    /// <summary>Shows the component's node; nothing at all happens for a missing or destroyed component or node.</summary>
    public static void SetActiveWithAnimation(this Component? component, Action? onAnimationEndCallback = null)
    {
        if (IsGone(component))
        {
            return;
        }

        component!.Node.SetActiveWithAnimation(onAnimationEndCallback);
    }

    /// <summary>Hides the node with its hide family; the callback runs after the node has been switched off.</summary>
    public static void SetInactiveWithAnimation(this Node gameObject, Action? onAnimationEndCallback = null)
    {
        if (cashedLoopHelpers.TryGetValue(gameObject, out var loop))
        {
            loop.StopAnimation();
        }

        var onDisableHelper = Find(cashedOnDisableHelpers, gameObject);
        if (onDisableHelper is not null)
        {
            StopAndKeep(cashedOnEnableHelpers, gameObject);

            cashedOnDisableHelpers.TryAdd(gameObject, onDisableHelper);
            onDisableHelper.PlayAnimation(() => onAnimationEndCallback?.Invoke());
        }
        else
        {
            Log.Error("To use SetInactiveWithAnimation(), you need to have OnDisable_Helper on the object being disabled.");
            gameObject.SetActive(false);
            onAnimationEndCallback?.Invoke();
        }
    }

    /// <summary>Hides the component's node; nothing at all happens for a missing or destroyed component or node.</summary>
    public static void SetInactiveWithAnimation(this Component? component, Action? onAnimationEndCallback = null)
    {
        if (IsGone(component))
        {
            return;
        }

        component!.Node.SetInactiveWithAnimation(onAnimationEndCallback);
    }

    public static Color WithAlpha(Color color, float alpha) => color with { A = alpha };

    /// <summary>A number drawn between x and y, both included.</summary>
    public static float GetRandom(Vector2 range) => Rand.Range(range.X, range.Y);

    private static T? Find<T>(ConditionalWeakTable<Node, T> cache, Node gameObject)
        where T : Component =>
        cache.TryGetValue(gameObject, out var helper) ? helper : gameObject.GetComponent<T>();

    /// <summary>Stops the node's helper of a family, if it has one, and remembers it.</summary>
    private static void StopAndKeep<T>(ConditionalWeakTable<Node, T> cache, Node gameObject)
        where T : Component, IAnimatable
    {
        if (Find(cache, gameObject) is { } helper)
        {
            helper.StopAnimation();
            cache.TryAdd(gameObject, helper);
        }
    }

    private static bool IsGone(Component? component) =>
        component is null || component.IsDestroyed || component.Node is null || component.Node.IsDestroyed;
}

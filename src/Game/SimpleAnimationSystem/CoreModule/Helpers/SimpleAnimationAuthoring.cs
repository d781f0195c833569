using System.Reflection;
using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.LoopAnimations;

namespace Features.SimpleAnimation.CoreModule.Helpers;

/// <summary>
/// Authoring of animated nodes: adding a component also adds what it requires on the node (its family's helper,
/// a text's animator holder), as a designer's tools would, so that nothing is left unwired.
/// </summary>
public static class SimpleAnimationAuthoring
{
    /// <summary>
    /// Adds the components <paramref name="component"/> requires and are missing, then the component itself, and
    /// runs its authoring check. A required type that cannot be made here (a graphic, say) must already be there.
    /// </summary>
    public static T AddAnimation<T>(this Node node, T component)
        where T : Component
    {
        Require(node, component.GetType());
        node.Add(component);
        if (component is LoopGradientAnimation gradientAnimation)
        {
            gradientAnimation.OnValidate();
        }

        return component;
    }

    private static void Require(Node node, Type type)
    {
        foreach (var requirement in type.GetCustomAttributes<RequireComponentAttribute>(inherit: true))
        {
            foreach (var required in requirement.Types)
            {
                if (node.Components.Any(c => !c.IsDestroyed && required.IsInstanceOfType(c)))
                {
                    continue;
                }

                if (required.IsAbstract || required.GetConstructor(Type.EmptyTypes) is null)
                {
                    throw new InvalidOperationException($"{type.Name} on {node.Name} needs a {required.Name} on the same node.");
                }

                Require(node, required);
                node.Add((Component)Activator.CreateInstance(required)!);
            }
        }
    }
}

using System.Runtime.CompilerServices;
using Coinmill.Engine;
using Coinmill.Engine.Injection;

namespace Coinmill.Content;

/// <summary>The application-wide container of a run, which every level scene's container is a child of.</summary>
public static class ApplicationScope
{
    private static readonly ConditionalWeakTable<Runtime, SceneContext> Contexts = [];

    public static Container Container => Contexts.TryGetValue(Runtime.RequireCurrent(), out var context)
        ? context.Container
        : throw new InvalidOperationException("The application's container is made by the boot scene, which has not been built.");

    internal static void Set(Runtime runtime, SceneContext context) => Contexts.AddOrUpdate(runtime, context);
}

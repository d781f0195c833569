using System.Reflection;
using System.Runtime.ExceptionServices;
using Coinmill.Engine;

namespace Coinmill.Services.Host;

/// <summary>
/// The way a host answers: it names a root object of the run and a public method of one of its components that
/// takes one text. An answer that finds no such object or method is logged and dropped, as a phone would drop it.
/// </summary>
public static class HostMessages
{
    /// <summary>Calls the named method now; a failure inside it is logged and the frame goes on.</summary>
    public static bool Deliver(Runtime run, HostMessage message)
    {
        var target = FindRoot(run, message.ObjectName);
        if (target is null)
        {
            Log.Warning($"Host answer {message.Method} found no object named {message.ObjectName}.");
            return false;
        }

        foreach (var component in target.Components)
        {
            var method = component.GetType().GetMethod(message.Method, BindingFlags.Instance | BindingFlags.Public, [typeof(string)]);
            if (method is null || component.IsDestroyed)
            {
                continue;
            }

            Runtime.Guard(() => Invoke(method, component, message.Argument));
            return true;
        }

        Log.Warning($"Host answer {message.Method} found no receiver on {message.ObjectName}.");
        return false;
    }

    private static void Invoke(MethodInfo method, Component component, string argument)
    {
        try
        {
            method.Invoke(component, [argument]);
        }
        catch (TargetInvocationException wrapped) when (wrapped.InnerException is { } inner)
        {
            ExceptionDispatchInfo.Capture(inner).Throw();
        }
    }

    private static Node? FindRoot(Runtime run, string name)
    {
        foreach (var scene in run.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                if (!root.IsDestroyed && root.ActiveInHierarchy && root.Name == name)
                {
                    return root;
                }
            }
        }

        return null;
    }
}

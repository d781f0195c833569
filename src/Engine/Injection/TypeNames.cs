/*
 * Builds readable type names by recursing through array elements and generic arguments, so
 * Dictionary<string, List<int>> reads "Dictionary<String, List<Int32>>".
 */
using System.Text;

namespace Coinmill.Engine.Injection;

/// <summary>Type names as a reader writes them, for error messages.</summary>
internal static class TypeNames
{
    public static string Of(Type type)
    {
        if (type.IsArray)
        {
            return Of(type.GetElementType()!) + "[]";
        }

        if (!type.IsGenericType)
        {
            return type.Name;
        }

        var name = type.Name;
        // Reflection names a generic type like "List`1", so the arity suffix is cut. A non-generic
        // type nested in a generic one has no backtick and keeps its whole name.
        var tick = name.IndexOf('`', StringComparison.Ordinal);
        var text = new StringBuilder(tick < 0 ? name : name[..tick]).Append('<');
        var arguments = type.GetGenericArguments();
        for (var i = 0; i < arguments.Length; i++)
        {
            if (i > 0)
            {
                text.Append(", ");
            }

            text.Append(Of(arguments[i]));
        }

        return text.Append('>').ToString();
    }
}

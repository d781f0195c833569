/*
 * Copies in two passes that share one object map: CopyNodes builds the new node tree and queues
 * its live components, then CopyComponents clones those and redirects their references. The order
 * matters, because a reference into the tree can be redirected only once its target's copy is in
 * the map. Remap decides for each value whether to keep it, swap it for a known copy or copy it
 * now. An instance serves one copy, since neither the map nor the queue is cleared.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Coinmill.Engine;

/// <summary>
/// Copies a node tree for <see cref="Node.Instantiate(Node, Node?, Action{Node}?)"/>. Component fields are copied
/// by value; references into the tree are remapped, arrays and lists holding them are copied, and nested data
/// objects marked <see cref="SerializableAttribute"/> are copied deeply.
/// </summary>
internal sealed class TreeCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();
    private static readonly MethodInfo CloneMethod =
        typeof(object).GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>
    /// Maps a source object to its copy by identity, so two equal but distinct objects get separate
    /// copies.
    /// </summary>
    private readonly Dictionary<object, object> _map = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Node Target)> _components = [];

    public Node CopyNodes(Node source, Node? parentForTransform)
    {
        var copy = Node.CreateDetached(source);
        _map[source] = copy;
        foreach (var component in source.Components)
        {
            // A destroyed component never enters the map, so a reference to it still points at the
            // source afterwards.
            if (!component.IsDestroyed)
            {
                _components.Add((component, copy));
            }
        }

        foreach (var child in source.Children)
        {
            if (!child.IsDestroyed)
            {
                copy.AddCopiedChild(CopyNodes(child, null));
            }
        }

        return copy;
    }

    public void CopyComponents()
    {
        // First make every copy, so that remapping can find components anywhere in the tree.
        var copies = new List<Component>(_components.Count);
        foreach (var (source, _) in _components)
        {
            // MemberwiseClone runs no constructor and copies references as they are, so until
            // RemapFields the clone shares its arrays, lists and data objects with the source.
            var copy = (Component)CloneMethod.Invoke(source, null)!;
            copy.ResetForCopy();
            _map[source] = copy;
            copies.Add(copy);
        }

        for (var i = 0; i < copies.Count; i++)
        {
            RemapFields(copies[i]);
            // Runs once this component's own fields are remapped and before it joins its node;
            // components later in the queue may still hold source references.
            copies[i].OnCopied();
            _components[i].Target.AddCopiedComponent(copies[i]);
        }
    }

    private static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // GetFields omits the private fields of base classes, so each level is read with
        // DeclaredOnly. Stopping at Component leaves the fields it declares out of the remapping.
        for (var current = t; current is not null && current != typeof(Component) && current != typeof(object); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Value fields were copied with the component and hold nothing to remap.
                if (!field.FieldType.IsValueType && field.FieldType != typeof(string))
                {
                    fields.Add(field);
                }
            }
        }

        return [.. fields];
    });

    private void RemapFields(object target)
    {
        foreach (var field in FieldsOf(target.GetType()))
        {
            var value = field.GetValue(target);
            if (value is null)
            {
                continue;
            }

            var mapped = Remap(value);
            if (!ReferenceEquals(mapped, value))
            {
                field.SetValue(target, mapped);
            }
        }
    }

    private object? Remap(object value)
    {
        if (value is Delegate)
        {
            // Drops handlers, which would otherwise still call whatever the source had subscribed.
            return null;
        }

        if (value is Node or Component)
        {
            // A node or component outside the copied tree is not in the map and stays shared with
            // the source.
            return _map.TryGetValue(value, out var inside) ? inside : value;
        }

        if (_map.TryGetValue(value, out var already))
        {
            return already;
        }

        if (value is Array array && !array.GetType().GetElementType()!.IsPrimitive)
        {
            var copy = (Array)array.Clone();
            // Recorded before the elements are visited, so a cycle back to this array ends at the
            // copy, and two fields holding one array still share one afterwards.
            _map[value] = copy;
            for (var i = 0; i < copy.Length; i++)
            {
                if (copy.GetValue(i) is { } element)
                {
                    copy.SetValue(Remap(element), i);
                }
            }

            return copy;
        }

        var type = value.GetType();
        if (value is IList list && type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var copy = (IList)Activator.CreateInstance(type, list.Count)!;
            _map[value] = copy;
            foreach (var element in list)
            {
                copy.Add(element is null ? null : Remap(element));
            }

            return copy;
        }

        if (type.IsClass && type.IsDefined(typeof(SerializableAttribute), inherit: false) && type != typeof(string))
        {
            var copy = CloneMethod.Invoke(value, null)!;
            _map[value] = copy;
            RemapFields(copy);
            return copy;
        }

        return value;
    }
}

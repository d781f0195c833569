/*
 * Holds one injection target and writes a resolved value to it through Set. Each constructor fills
 * either the field or the setter invoker, and that choice drives both Set and Describe.
 */
using System.Reflection;

namespace Coinmill.Engine.Injection;

/// <summary>An injected field or property.</summary>
internal sealed class MemberSite : InjectionSite
{
    private readonly string _name;
    private readonly FieldInfo? _field;
    private readonly MethodInvoker? _setter;

    public MemberSite(FieldInfo field, bool optional)
        : base(field.FieldType, optional)
    {
        _name = field.Name;
        _field = field;
    }

    /// <summary>
    /// The setter is passed separately because it may belong to an override in a class below the
    /// one declaring the property.
    /// </summary>
    public MemberSite(PropertyInfo property, MethodInfo setter, bool optional)
        : base(property.PropertyType, optional)
    {
        _name = property.Name;
        _setter = MethodInvoker.Create(setter);
    }

    public void Set(object target, object? value)
    {
        if (_field is not null)
        {
            _field.SetValue(target, value);
        }
        else
        {
            _setter!.Invoke(target, value);
        }
    }

    public override string Describe() => (_field is null ? "property " : "field ") + _name;
}

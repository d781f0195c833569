namespace Corvix.Helpers.SaveData;

/// <summary>
/// An object to write: its full type name, its library (none for the base library) and its members in order.
/// A value type is written inside the record that holds it; any other object once, and referred to by id.
/// </summary>
public sealed class NrbfObject(string typeName, NrbfLibrary? library, bool isValueType = false)
{
    private readonly List<NrbfMember> _members = [];

    public string TypeName { get; } = typeName;

    public NrbfLibrary? Library { get; } = library;

    public bool IsValueType { get; } = isValueType;

    public IReadOnlyList<NrbfMember> Members => _members;

    public NrbfObject Add(string name, NrbfMemberType type, object? value)
    {
        _members.Add(new NrbfMember(name, type, value));
        return this;
    }
}

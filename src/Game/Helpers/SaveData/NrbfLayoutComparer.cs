namespace Corvix.Helpers.SaveData;

/// <summary>
/// Tells two records of one layout apart from others: the same class name, library and members, by name and
/// type, in order. A record whose layout was written already refers back to the first record of it.
/// </summary>
internal sealed class NrbfLayoutComparer : IEqualityComparer<NrbfObject>
{
    public static readonly NrbfLayoutComparer Instance = new();

    public bool Equals(NrbfObject? x, NrbfObject? y)
    {
        if (ReferenceEquals(x, y))
        {
            return true;
        }

        if (x is null || y is null || x.Members.Count != y.Members.Count ||
            !string.Equals(x.TypeName, y.TypeName, StringComparison.Ordinal) || !SameLibrary(x.Library, y.Library))
        {
            return false;
        }

        for (var i = 0; i < x.Members.Count; i++)
        {
            var a = x.Members[i];
            var b = y.Members[i];
            if (!string.Equals(a.Name, b.Name, StringComparison.Ordinal) || !SameType(a.Type, b.Type))
            {
                return false;
            }
        }

        return true;
    }

    public int GetHashCode(NrbfObject record)
    {
        var hash = new HashCode();
        hash.Add(record.TypeName, StringComparer.Ordinal);
        hash.Add(record.Library?.Name, StringComparer.Ordinal);
        foreach (var member in record.Members)
        {
            hash.Add(member.Name, StringComparer.Ordinal);
            hash.Add(member.Type.Kind);
            hash.Add(member.Type.Primitive);
        }

        return hash.ToHashCode();
    }

    private static bool SameType(in NrbfMemberType a, in NrbfMemberType b) =>
        a.Kind == b.Kind && a.Primitive == b.Primitive &&
        string.Equals(a.TypeName, b.TypeName, StringComparison.Ordinal) && SameLibrary(a.Library, b.Library);

    private static bool SameLibrary(NrbfLibrary? a, NrbfLibrary? b) => string.Equals(a?.Name, b?.Name, StringComparison.Ordinal);
}

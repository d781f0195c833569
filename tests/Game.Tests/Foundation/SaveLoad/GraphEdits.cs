using Corvix.Helpers.SaveData;

namespace Coinmill.Game.Tests.Foundation.SaveLoad;

/// <summary>Copies of a record graph with one member changed or left out, to make damaged files from good ones.</summary>
internal static class GraphEdits
{
    /// <summary>A copy of <paramref name="record"/> whose member <paramref name="name"/> is replaced, or dropped when the change gives null.</summary>
    public static NrbfObject Edit(this NrbfObject record, string name, Func<NrbfMember, NrbfMember?> change)
    {
        var copy = new NrbfObject(record.TypeName, record.Library, record.IsValueType);
        foreach (var member in record.Members)
        {
            if ((member.Name == name ? change(member) : member) is { } kept)
            {
                copy.Add(kept.Name, kept.Type, kept.Value);
            }
        }

        return copy;
    }

    /// <summary>Edits a member of the record held by member <paramref name="holder"/>.</summary>
    public static NrbfObject EditInside(this NrbfObject record, string holder, string name, Func<NrbfMember, NrbfMember?> change) =>
        record.Edit(holder, m => m with { Value = ((NrbfObject)m.Value!).Edit(name, change) });
}

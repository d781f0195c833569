/*
 * Collects the libraries an object graph names before its records are written, because a class
 * record refers to its library by an id that must already exist. LibrariesOf walks the graph with
 * a stack of objects still to open and a set of those opened, while Note gathers the names.
 * WriteGraph numbers the result.
 */
namespace Corvix.Helpers.SaveData;

public sealed partial class NrbfWriter
{
    /// <summary>Every library the graph names, each once.</summary>
    private static List<NrbfLibrary> LibrariesOf(NrbfObject root)
    {
        var found = new List<NrbfLibrary>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var open = new Stack<object>();
        open.Push(root);

        void Note(NrbfLibrary? library)
        {
            // Libraries compare by name, so two instances with one name share one entry.
            if (library is not null && !found.Contains(library))
            {
                found.Add(library);
            }
        }

        while (open.TryPop(out var next))
        {
            // Without this check, a cycle in the graph would keep the loop running forever.
            if (!seen.Add(next))
            {
                continue;
            }

            switch (next)
            {
                case NrbfObject record:
                    Note(record.Library);
                    foreach (var member in record.Members)
                    {
                        // Needed even when the value is null, as WriteTypeInfo still looks up this
                        // library's id.
                        Note(member.Type.Library);
                        if (member.Value is NrbfObject or NrbfValueArray)
                        {
                            open.Push(member.Value);
                        }
                    }

                    break;
                case NrbfValueArray array:
                    Note(array.ElementType.Library);
                    foreach (var element in array.Elements)
                    {
                        if (element is not null)
                        {
                            open.Push(element);
                        }
                    }

                    break;
            }
        }

        return found;
    }
}

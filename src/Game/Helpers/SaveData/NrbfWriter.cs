/*
 * Turns a graph of records into one byte array. Write checks the root and starts a fresh writer,
 * and WriteGraph gives out the first ids, writes the header and libraries, then empties a queue of
 * objects through WriteReferenced. Writing an object's members may queue further objects, so the
 * graph is written breadth first, except that value types are written where they stand. The id
 * counter, the id and layout tables and the queue hold the state of a single graph, which is why
 * each call to Write builds its own instance.
 */
using System.Text;

namespace Corvix.Helpers.SaveData;

/// <summary>
/// Writes an object graph in the binary object-graph format (MS-NRBF): the header, a library record for each
/// library named, the root's record and then every object it refers to, in the order first met, and the end.
/// </summary>
public sealed partial class NrbfWriter
{
    /// <summary>
    /// The header names the root by this id, so the root must be the first to draw from _lastId.
    /// </summary>
    private const int RootId = 1;

    private readonly BinaryWriter _out;
    /// <summary>
    /// Keyed by reference, so two objects with equal contents keep separate ids.
    /// </summary>
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<NrbfLibrary, int> _libraries = [];
    /// <summary>
    /// Maps a layout to the id of the record that spelled it out in full; later records of that
    /// layout cite this id.
    /// </summary>
    private readonly Dictionary<NrbfObject, int> _layouts = new(NrbfLayoutComparer.Instance);
    /// <summary>
    /// Objects that have an id and have been referred to, but whose own record is still to come.
    /// </summary>
    private readonly Queue<object> _pending = new();
    /// <summary>
    /// The last number given out, shared by the root, libraries, objects and inline values. With
    /// two libraries, the root is 1, the libraries are 2 and 3, and the next object or inline value
    /// draws 4.
    /// </summary>
    private int _lastId;

    private NrbfWriter(BinaryWriter output) => _out = output;

    public static byte[] Write(NrbfObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (root.IsValueType)
        {
            throw new ArgumentException("The root of a graph must be a reference object.", nameof(root));
        }

        using var stream = new MemoryStream();
        // The inner scope disposes the writer, and so flushes it, before the bytes are copied out;
        // leaveOpen keeps that from closing the stream.
        using (var output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            new NrbfWriter(output).WriteGraph(root);
        }

        return stream.ToArray();
    }

    private void WriteGraph(NrbfObject root)
    {
        _ids[root] = ++_lastId;
        foreach (var library in LibrariesOf(root))
        {
            _libraries[library] = ++_lastId;
        }

        _out.Write((byte)NrbfRecordType.SerializedStreamHeader);
        _out.Write(RootId);
        _out.Write(-1); // header id
        _out.Write(1); // major version
        _out.Write(0); // minor version
        foreach (var (library, id) in _libraries)
        {
            _out.Write((byte)NrbfRecordType.BinaryLibrary);
            _out.Write(id);
            _out.Write(library.Name);
        }

        _pending.Enqueue(root);
        // WriteReferenced can add to the queue while it runs. The loop still ends on a cycle,
        // because an object is queued only when it first gets an id.
        while (_pending.TryDequeue(out var next))
        {
            WriteReferenced(next, _ids[next]);
        }

        _out.Write((byte)NrbfRecordType.MessageEnd);
    }

    private void WriteReferenced(object target, int id)
    {
        switch (target)
        {
            case NrbfObject record:
                WriteClass(record, id);
                break;
            case NrbfPrimitiveArray array:
                _out.Write((byte)NrbfRecordType.ArraySinglePrimitive);
                _out.Write(id);
                _out.Write(array.Values.Count);
                _out.Write((byte)NrbfPrimitiveType.Int32);
                foreach (var value in array.Values)
                {
                    _out.Write(value);
                }

                break;
            case NrbfValueArray array:
                _out.Write((byte)NrbfRecordType.BinaryArray);
                _out.Write(id);
                _out.Write((byte)0); // a single-dimensional array
                _out.Write(1); // rank
                _out.Write(array.Elements.Count);
                _out.Write((byte)array.ElementType.Kind);
                WriteTypeInfo(array.ElementType);
                foreach (var element in array.Elements)
                {
                    // Elements go through the same path as members: a value type is written in
                    // place under its own negative id, and a null element becomes a null record.
                    WriteObjectValue(element);
                }

                break;
            default:
                // An unsupported value, such as a string, fails here when it is dequeued, after
                // its reference was written. The caller sees the exception and gets no partial
                // bytes.
                throw new ArgumentException($"A {target.GetType().Name} cannot be written as an object of the graph.", nameof(target));
        }
    }

    private void WriteClass(NrbfObject record, int id)
    {
        // If the first record of a layout has id 4 and a second has id 7, the second writes only 7
        // and 4, then its values; names and types are taken from record 4.
        if (_layouts.TryGetValue(record, out var first))
        {
            _out.Write((byte)NrbfRecordType.ClassWithId);
            _out.Write(id);
            _out.Write(first);
        }
        else
        {
            // Stored before the members are written, so that inline values met further down can
            // already refer to this layout.
            _layouts[record] = id;
            _out.Write((byte)(record.Library is null ? NrbfRecordType.SystemClassWithMembersAndTypes : NrbfRecordType.ClassWithMembersAndTypes));
            _out.Write(id);
            _out.Write(record.TypeName);
            _out.Write(record.Members.Count);
            // The format wants the names, the kinds and the extra type information as three
            // separate runs, each in member order; merging these loops would make the output
            // unreadable.
            foreach (var member in record.Members)
            {
                _out.Write(member.Name);
            }

            foreach (var member in record.Members)
            {
                _out.Write((byte)member.Type.Kind);
            }

            foreach (var member in record.Members)
            {
                WriteTypeInfo(member.Type);
            }

            if (record.Library is not null)
            {
                _out.Write(_libraries[record.Library]);
            }
        }

        // Values carry no names, so they must follow the member order of the layout, whether it
        // was written here or cited.
        foreach (var member in record.Members)
        {
            if (member.Type.Kind == NrbfBinaryType.Primitive)
            {
                WritePrimitive(member);
            }
            else
            {
                WriteObjectValue(member.Value);
            }
        }
    }

    private void WriteTypeInfo(NrbfMemberType type)
    {
        switch (type.Kind)
        {
            case NrbfBinaryType.Primitive or NrbfBinaryType.PrimitiveArray:
                _out.Write((byte)type.Primitive);
                break;
            case NrbfBinaryType.SystemClass:
                _out.Write(type.TypeName ?? throw new ArgumentException("A system class member needs a type name."));
                break;
            case NrbfBinaryType.Class:
                _out.Write(type.TypeName ?? throw new ArgumentException("A class member needs a type name."));
                // The lookup succeeds only for libraries that LibrariesOf found, so a new place
                // that can name a library must be covered there too.
                _out.Write(_libraries[type.Library ?? throw new ArgumentException("A class member needs a library.")]);
                break;
            default:
                // Object, string and their arrays carry no further type information.
                break;
        }
    }

    private void WritePrimitive(NrbfMember member)
    {
        // The boxed type must match the stated one exactly, with no widening: a boxed int in an
        // Int64 member throws. The value is written bare, without a record byte, since the layout
        // already tells its type.
        switch (member.Type.Primitive, member.Value)
        {
            case (NrbfPrimitiveType.Boolean, bool value):
                _out.Write(value);
                break;
            case (NrbfPrimitiveType.Int32, int value):
                _out.Write(value);
                break;
            case (NrbfPrimitiveType.Int64, long value):
                _out.Write(value);
                break;
            case (NrbfPrimitiveType.Single, float value):
                _out.Write(value);
                break;
            case (NrbfPrimitiveType.Double, double value):
                _out.Write(value);
                break;
            default:
                throw new ArgumentException($"Member {member.Name} is stated as {member.Type.Primitive} but holds {member.Value?.GetType().Name ?? "null"}.");
        }
    }

    /// <summary>A null, a value type written in place, or a reference to an object written later.</summary>
    private void WriteObjectValue(object? value)
    {
        switch (value)
        {
            case null:
                _out.Write((byte)NrbfRecordType.ObjectNull);
                break;
            case NrbfObject { IsValueType: true } inline:
                // Value types take negative ids, as they are never referred to.
                WriteClass(inline, -++_lastId);
                break;
            default:
                if (!_ids.TryGetValue(value, out var id))
                {
                    // The id is fixed at the first reference, before the record exists, so later
                    // references, including those from the object itself, reuse it and do not
                    // queue it again.
                    _ids[value] = id = ++_lastId;
                    _pending.Enqueue(value);
                }

                _out.Write((byte)NrbfRecordType.MemberReference);
                _out.Write(id);
                break;
        }
    }
}

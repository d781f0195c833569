namespace Corvix.Helpers.SaveData;

/// <summary>A member's type as a class record states it.</summary>
public readonly record struct NrbfMemberType(NrbfBinaryType Kind, NrbfPrimitiveType Primitive, string? TypeName, NrbfLibrary? Library)
{
    public static NrbfMemberType Boolean => Of(NrbfPrimitiveType.Boolean);

    public static NrbfMemberType Int32 => Of(NrbfPrimitiveType.Int32);

    public static NrbfMemberType Int64 => Of(NrbfPrimitiveType.Int64);

    public static NrbfMemberType Single => Of(NrbfPrimitiveType.Single);

    public static NrbfMemberType Double => Of(NrbfPrimitiveType.Double);

    /// <summary>A type of the base library, named in full.</summary>
    public static NrbfMemberType SystemClass(string typeName) => new(NrbfBinaryType.SystemClass, NrbfPrimitiveType.None, typeName, null);

    /// <summary>A type of another library.</summary>
    public static NrbfMemberType Class(string typeName, NrbfLibrary library) => new(NrbfBinaryType.Class, NrbfPrimitiveType.None, typeName, library);

    public static NrbfMemberType PrimitiveArray(NrbfPrimitiveType element) => new(NrbfBinaryType.PrimitiveArray, element, null, null);

    /// <summary>The type a class record states for an object of <paramref name="record"/>'s class.</summary>
    public static NrbfMemberType For(NrbfObject record) =>
        record.Library is null ? SystemClass(record.TypeName) : Class(record.TypeName, record.Library);

    private static NrbfMemberType Of(NrbfPrimitiveType primitive) => new(NrbfBinaryType.Primitive, primitive, null, null);
}

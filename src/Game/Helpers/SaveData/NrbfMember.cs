namespace Corvix.Helpers.SaveData;

/// <summary>
/// One member of a class record. The value is a boxed primitive for primitive types, and otherwise an
/// <see cref="NrbfObject"/>, an <see cref="NrbfPrimitiveArray"/>, an <see cref="NrbfValueArray"/> or null.
/// </summary>
public sealed record NrbfMember(string Name, NrbfMemberType Type, object? Value);

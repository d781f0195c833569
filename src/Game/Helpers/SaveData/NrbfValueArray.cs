namespace Corvix.Helpers.SaveData;

/// <summary>A one-dimensional array of value-type objects of one class, each written inside the array record.</summary>
public sealed class NrbfValueArray(NrbfMemberType elementType, IReadOnlyList<NrbfObject> elements)
{
    public NrbfMemberType ElementType { get; } = elementType;

    public IReadOnlyList<NrbfObject> Elements { get; } = elements;
}

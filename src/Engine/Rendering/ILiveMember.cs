namespace Coinmill.Engine.Rendering;

/// <summary>Something a <see cref="LiveSet{T}"/> holds: it keeps its own slot so removal takes constant time.</summary>
internal interface ILiveMember
{
    int LiveSlot { get; set; }
}

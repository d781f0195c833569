/*
 * Checks the text form of factory types used in pool configurations: a factory class survives the
 * round trip, unusable names give null instead of throwing, and the interface search returns
 * concrete classes only.
 */
using Corvix.Pooling;

namespace Coinmill.Game.Tests.Pooling;

public sealed class TypeSerializerTests
{
    /// <summary>
    /// The cases cover missing text, unknown types and assemblies, a name lacking either half,
    /// by-reference and pointer forms, and types that exist but are no factory. The last two are
    /// near misses: the interface itself, and a list whose type argument is a factory.
    /// </summary>
    public static TheoryData<string?> NotFactories => new()
    {
        null,
        "",
        "Corvix.Pooling.Missing, Coinmill.Game",
        "Corvix.Pooling.PoolableItemFactory, Not.Loaded.Assembly",
        "Corvix.Pooling.PoolableItemFactory",
        ", Coinmill.Game",
        "Corvix.Pooling.PoolableItemFactory&, Coinmill.Game",
        "Corvix.Pooling.PoolableItemFactory*, Coinmill.Game",
        "System.Object, System.Private.CoreLib",
        "System.IO.FileInfo, System.Private.CoreLib",
        "Corvix.Pooling.IPoolableItemFactory, Coinmill.Game",
        "System.Collections.Generic.List`1[[Corvix.Pooling.PoolableItemFactory, Coinmill.Game]], System.Private.CoreLib",
    };

    [Fact]
    public void A_factory_class_name_reads_back_as_that_class() =>
        Assert.Equal(typeof(PoolableItemFactory), TypeSerializer.Deserialize(TypeSerializer.Serialize(typeof(PoolableItemFactory))));

    [Theory]
    [MemberData(nameof(NotFactories))]
    public void A_name_that_is_unknown_or_not_a_factory_class_gives_none(string? text) => Assert.Null(TypeSerializer.Deserialize(text));

    [Fact]
    public void The_interface_search_lists_concrete_implementations_only()
    {
        var found = TypeSerializer.GetTypesImplementingInterface<IPoolableItemFactory>();
        Assert.Contains(typeof(PoolableItemFactory), found);
        Assert.DoesNotContain(typeof(IPoolableItemFactory), found);
        Assert.DoesNotContain(typeof(AbstractFactory), found);
    }

    /// <summary>
    /// Implements the interface but cannot be instantiated, so the search must leave it out.
    /// </summary>
    private abstract class AbstractFactory : IPoolableItemFactory
    {
        public abstract Coinmill.Engine.Component Create(Coinmill.Engine.Node parent);
    }
}

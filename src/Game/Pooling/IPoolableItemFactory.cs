using Coinmill.Engine;

namespace Corvix.Pooling;

/// <summary>Builds one new item of a pool, under the given node.</summary>
public interface IPoolableItemFactory
{
    Component Create(Node parent);
}

using Coinmill.Engine;

namespace Corvix.Pooling;

/// <summary>
/// How one pool behaves: its template, how many items it may make, how many it makes up front, whether it takes
/// back its oldest item when it runs dry, and which factory builds the items. Authored as data; nothing is set here.
/// </summary>
public sealed class PoolConfiguration
{
    /// <summary>The template node whose copies the pool gives out.</summary>
    public Node? _templateObject;

    /// <summary>Most items the pool ever makes; 0 means no limit.</summary>
    public int Capacity;

    /// <summary>Items made when the pool is made.</summary>
    public int Preload;

    /// <summary>With no stored item left, take back the oldest one handed out instead of making one.</summary>
    public bool Recycle;

    /// <summary>The template's component that items are handed out as; its class picks each copy's component.</summary>
    public Component? TemplateComponent;

    /// <summary>The item factory's class, as <see cref="TypeSerializer.Serialize"/> writes it.</summary>
    public string? FactoryTypeSerialized;

    /// <summary>A copy for another template, handed out as its <typeparamref name="T"/> component.</summary>
    public PoolConfiguration Clone<T>(Node templateObject)
        where T : Component => new()
        {
            _templateObject = templateObject,
            TemplateComponent = templateObject.GetComponent<T>(),
            Capacity = Capacity,
            Preload = Preload,
            Recycle = Recycle,
            FactoryTypeSerialized = FactoryTypeSerialized,
        };

    public PoolConfiguration Clone() => new()
    {
        _templateObject = _templateObject,
        TemplateComponent = TemplateComponent,
        Capacity = Capacity,
        Preload = Preload,
        Recycle = Recycle,
        FactoryTypeSerialized = FactoryTypeSerialized,
    };
}

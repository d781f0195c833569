using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Physics;

/// <summary>Writes "label+other" on enter and "label-other" on exit into a shared journal.</summary>
internal sealed class ContactJournal : Component, ITriggerHandler
{
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "";

    public Action<Collider>? Entered { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        Journal.Add($"{Label}+{other.Node.Name}");
        Entered?.Invoke(other);
    }

    public void OnTriggerExit(Collider other) => Journal.Add($"{Label}-{other.Node.Name}");
}

/*
 * Overrides the lifecycle callbacks of a component so that each appends its label and name to a
 * list, which tests compare to check order.
 */
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Core;

/// <summary>Writes every lifecycle call into a shared journal.</summary>
internal sealed class Recorder : Component
{
    /// <summary>
    /// Give several recorders the same list to see their calls interleaved; otherwise each keeps
    /// its own.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "";

    protected internal override void Awake() => Journal.Add(Label + ".Awake");

    protected internal override void OnEnable() => Journal.Add(Label + ".OnEnable");

    protected internal override void Start() => Journal.Add(Label + ".Start");

    protected internal override void Update() => Journal.Add(Label + ".Update");

    protected internal override void OnDisable() => Journal.Add(Label + ".OnDisable");

    protected internal override void OnDestroy() => Journal.Add(Label + ".OnDestroy");
}

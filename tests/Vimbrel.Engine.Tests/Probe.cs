/*
 * Records the callbacks a behaviour receives, so that tests can compare their order across
 * objects. Each callback goes through Note, which writes the line and then runs the action stored
 * in On under the same text, if there is one.
 */
namespace Vimbrel.Engine.Tests;

/// <summary>Writes its callbacks into a shared trace as "name.callback", and can act in them.</summary>
internal sealed class Probe(List<string> trace) : Behaviour
{
    public Dictionary<string, Action> On { get; } = [];

    /// <summary>
    /// The parent may be a scene object or a component such as another probe.
    /// </summary>
    public static Probe Make(string name, List<string> trace, SceneItem? parent = null) =>
        new SceneObject(name, parent).Add(new Probe(trace));

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnTriggerEnter(Collider other) => Note($"touch {other.Name}");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocusChanged(bool hasFocus) => Note($"focus {hasFocus}");

    protected override void OnQuit() => Note("quit");

    private void Note(string callback)
    {
        // The line is written before the action runs, so it stays in the trace even when the
        // action throws.
        trace.Add($"{Name}.{callback}");
        On.GetValueOrDefault(callback)?.Invoke();
    }
}

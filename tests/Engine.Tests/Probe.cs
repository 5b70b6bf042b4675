/*
 * Logs a component's life-cycle callbacks in the order they arrive. Probes given the same list
 * interleave their entries, which shows the order between objects too.
 */
namespace Engine.Tests;

/// <summary>Writes each callback it gets into a shared diary.</summary>
sealed class Probe(string name, List<string> diary) : Component
{
    public Action? EachFrame { get; init; }

    protected override void OnCreate() => diary.Add($"{name} create");

    protected override void OnEnable() => diary.Add($"{name} enable");

    protected override void OnStart() => diary.Add($"{name} start");

    protected override void OnPhysicsStep() => diary.Add($"{name} step");

    protected override void OnFrame()
    {
        diary.Add($"{name} frame");
        // Comes after the entry, so whatever it sets off is written below.
        EachFrame?.Invoke();
    }

    protected override void OnDisable() => diary.Add($"{name} disable");

    protected override void OnDestroy() => diary.Add($"{name} destroy");
}

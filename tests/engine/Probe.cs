/*
 * Records each callback as a "name callback" line in a list that the caller owns, so probes that
 * share a list show their order relative to each other.
 */
namespace Tavrel.Engine.Tests;

/// <summary>Writes its callbacks into a shared journal.</summary>
internal sealed class Probe(string name, List<string> journal) : Behaviour
{
    public Action? Updating { get; set; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        Note("update");
        // Runs after the note, so "update" is recorded even when the action destroys this probe's
        // object.
        Updating?.Invoke();
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string callback) => journal.Add($"{name} {callback}");
}

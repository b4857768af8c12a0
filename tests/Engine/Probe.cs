/*
 * Adds "name.Callback" to a journal for each lifecycle callback it gets, so probes that share a
 * list show the order of their calls.
 */
namespace Morvane.Tests.Engine;

/// <summary>A component that writes its callbacks down.</summary>
public sealed class Probe(string name, List<string> journal) : Component
{
    public Action? OnUpdate { get; init; }

    protected override void Awake() => Note();

    protected override void OnEnable() => Note();

    protected override void Start() => Note();

    protected override void Update()
    {
        // Runs before the note, so an update that throws leaves no entry.
        OnUpdate?.Invoke();
        Note();
    }

    protected override void OnDisable() => Note();

    protected override void OnDestroy() => Note();

    private void Note([System.Runtime.CompilerServices.CallerMemberName] string callback = "") => journal.Add($"{name}.{callback}");
}

namespace Morvane.Workshop;

/// <summary>The last things that a monkey did, for the report of what went wrong.</summary>
public sealed class Diary
{
    private const int Length = 40;

    private readonly Queue<(long Frame, string Action)> entries = new();

    /// <summary>The frames played so far, over all restarts.</summary>
    public long Frame { get; set; }

    public void Note(string action)
    {
        entries.Enqueue((Frame, action));
        if (entries.Count > Length)
        {
            entries.Dequeue();
        }
    }

    public override string ToString() => string.Join('\n', entries.Select(entry => $"  {entry.Frame,7}  {entry.Action}"));
}

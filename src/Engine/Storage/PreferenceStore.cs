/*
 * Holds settings as text, with numbers and flags converted on the way in and out. The setters all
 * end in SetString, which, like the deletions, marks the store as changed when something differs.
 * Storage reads that mark and writes from a Snapshot, which clears it.
 */
using System.Globalization;

namespace Morvane.Engine;

/// <summary>Named values that outlive the run.</summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, string> values;
    private readonly Action requestSave;

    internal PreferenceStore(Dictionary<string, string> values, Action requestSave)
    {
        this.values = values;
        this.requestSave = requestSave;
    }

    /// <summary>Whether a value has changed since the last snapshot.</summary>
    internal bool IsChanged { get; private set; }

    /// <summary>Every value, for tools that compare two runs.</summary>
    public IEnumerable<KeyValuePair<string, string>> Entries => values;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key reads as empty text, which fails to parse like malformed or out-of-range text
    /// and so gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public void SetString(string key, string value)
    {
        // A missing key compares as null, so even an empty text under a new key counts as a
        // change.
        IsChanged |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void DeleteKey(string key) => IsChanged |= values.Remove(key);

    public void DeleteAll()
    {
        IsChanged |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Has both stores written, together, at the end of this frame.</summary>
    public void Save() => requestSave();

    internal Dictionary<string, string> Snapshot()
    {
        IsChanged = false;
        // A copy, since the write may run on another thread while the game goes on changing the
        // values.
        return new(values);
    }
}

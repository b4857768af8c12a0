using System.Globalization;

namespace Morvane.Workshop;

/// <summary>What a sheet was asked for, and where its pictures go.</summary>
public sealed class SheetJob(Capture capture, string folder, string language, string only)
{
    private readonly string[] words = only.Split(',', StringSplitOptions.RemoveEmptyEntries);

    public Capture Capture => capture;

    /// <summary>For a driver whose system speaks the language that was asked for.</summary>
    public DriverOptions Options { get; } = new() { Culture = CultureInfo.GetCultureInfo(language) };

    /// <summary>The words of the filter.</summary>
    public IReadOnlyList<string> Only => words;

    public List<string> Saved { get; } = [];

    public bool Wants(string subject) => words.Length == 0 || words.Any(word => subject.Contains(word, StringComparison.OrdinalIgnoreCase));

    public void SaveText(string fileName, IEnumerable<string> lines) => File.WriteAllLines(Path.Combine(folder, fileName), lines);

    /// <summary>Saves the picture as NAME.png and disposes of it.</summary>
    public void Save(string name, Picture picture)
    {
        using (picture)
        {
            Saved.Add(Path.Combine(folder, $"{name}.png"));
            picture.Save(Saved[^1]);
        }
    }
}

using System.Globalization;

namespace Morvane.Engine;

/// <summary>progress.json and its backup. However a write is cut short, the old or the new content is read back.</summary>
internal sealed class SaveFile(IFileSystem files, TimeProvider clock)
{
    private const string Current = "progress.json";
    private const string Backup = Current + ".bak";
    private const string Temporary = Current + ".tmp";

    // Files that could not be used and still stand under their own name. Nothing is written until they are out of the way.
    private readonly List<string> unusable = [];

    public SaveDocument Load(out StorageNotice? notice)
    {
        var document = Read(Current) ?? Read(Backup);
        notice = unusable.Count == 0 ? null : document is null ? StorageNotice.StartedAfresh : StorageNotice.RestoredFromBackup;
        return document ?? SaveDocument.Empty();
    }

    public void Write(SaveDocument document)
    {
        SetAsideUnusable();
        files.Write(Temporary, document.ToBytes());
        if (files.Exists(Current))
        {
            files.Move(Current, Backup);
        }

        files.Move(Temporary, Current);
    }

    private SaveDocument? Read(string name)
    {
        try
        {
            if (!files.Exists(name))
            {
                return null;
            }

            if (SaveDocument.Parse(files.Read(name)) is { } document)
            {
                return document;
            }
        }
        catch (Exception error) when (IFileSystem.IsFailure(error))
        {
            // It may be whole, so it is kept like a damaged one.
        }

        unusable.Add(name);
        return null;
    }

    private void SetAsideUnusable()
    {
        while (unusable.Count > 0)
        {
            var name = unusable[0];
            var stem = $"{name}.damaged-{clock.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
            var aside = stem;
            for (var copy = 2; files.Exists(aside); copy++)
            {
                aside = FormattableString.Invariant($"{stem}-{copy}");
            }

            if (files.Exists(name))
            {
                files.Move(name, aside);
            }

            unusable.RemoveAt(0);
        }
    }
}

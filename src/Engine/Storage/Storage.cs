namespace Morvane.Engine;

/// <summary>The two preference stores and their writing: all or nothing, at most once a frame, and again after a failure.</summary>
public sealed class Storage
{
    private const int FramesBetweenRetries = 300;

    private readonly SaveFile file;
    private readonly byte[] key;
    private readonly TaskScheduler? writer;
    private readonly Queue<StorageNotice> notices = new();
    private Task<Exception?>? writing;
    private bool isSaveAsked;
    private bool isFileBehind;
    private int framesToRetry;

    /// <param name="writer">Runs the writes, off the frame's thread. Without one the frame waits for the disk.</param>
    public Storage(IFileSystem files, TimeProvider clock, TaskScheduler? writer = null)
    {
        this.writer = writer;
        file = new SaveFile(files, clock);
        var document = file.Load(out var notice);
        key = document.Key;
        Plain = new PreferenceStore(document.Plain, () => isSaveAsked = true);
        Guarded = new PreferenceStore(document.Guarded, () => isSaveAsked = true);
        if (notice is { } damage)
        {
            notices.Enqueue(damage);
            isFileBehind = isSaveAsked = true;
        }
    }

    public PreferenceStore Plain { get; }

    public PreferenceStore Guarded { get; }

    /// <summary>Why the last write failed, or null when it succeeded.</summary>
    public Exception? WriteError { get; private set; }

    private bool HasUnwritten => isFileBehind || Plain.IsChanged || Guarded.IsChanged;

    /// <summary>Takes the next thing to tell the player.</summary>
    public bool TryTakeNotice(out StorageNotice notice) => notices.TryDequeue(out notice);

    public void EndFrame()
    {
        if (writing is { IsCompleted: false })
        {
            return;
        }

        FinishWriting();
        if (framesToRetry > 0)
        {
            framesToRetry--;
        }
        else if (isSaveAsked)
        {
            StartWriting();
        }
    }

    /// <summary>Writes whatever has changed, asked for or not, and waits for the disk.</summary>
    public void Flush()
    {
        FinishWriting();
        StartWriting();
        FinishWriting();
    }

    private void StartWriting()
    {
        isSaveAsked = false;
        if (HasUnwritten)
        {
            writing = Write(new SaveDocument(key, Plain.Snapshot(), Guarded.Snapshot()));
        }
    }

    private Task<Exception?> Write(SaveDocument document) =>
        writer is null
            ? Task.FromResult(TryWrite(document))
            : Task.Factory.StartNew(() => TryWrite(document), CancellationToken.None, TaskCreationOptions.DenyChildAttach, writer);

    private Exception? TryWrite(SaveDocument document)
    {
        try
        {
            file.Write(document);
            return null;
        }
        catch (Exception error) when (IFileSystem.IsFailure(error))
        {
            return error;
        }
    }

    private void FinishWriting()
    {
        if (writing is null)
        {
            return;
        }

        var error = writing.GetAwaiter().GetResult();
        writing = null;
        isFileBehind = error is not null;
        if (isFileBehind != WriteError is not null)
        {
            notices.Enqueue(isFileBehind ? StorageNotice.WriteFailed : StorageNotice.WriteRecovered);
        }

        WriteError = error;
        isSaveAsked |= isFileBehind;
        framesToRetry = isFileBehind ? FramesBetweenRetries : 0;
    }
}

namespace Morvane.Workshop;

/// <summary>
/// The thread that writes the save file, as the game's own does, but one that takes each step on the disk only when the driver lets it.
/// The two threads never run at once, so a write in flight ends, or is cut short by a kill, at the same frame for the same seed.
/// </summary>
public sealed class DiskWorker : TaskScheduler, IDisposable
{
    private readonly object turn = new();
    private readonly Queue<Task> queued = new();
    private Thread? thread;
    private Task? running;
    private int runningWrite;
    private byte[]? writingBytes;
    private bool isWorkersTurn;
    private bool isFree;
    private bool isDisposed;

    /// <summary>Raised on the frame's thread as a write is handed over, while the game stands as that write saves it.</summary>
    public event Action? Queued;

    /// <summary>Whether a write has been handed over and has not ended.</summary>
    public bool IsWriting
    {
        get
        {
            lock (turn)
            {
                return running is not null || queued.Count > 0;
            }
        }
    }

    /// <summary>What the last write that ended well put in the file. As a game starts, it is what the file holds.</summary>
    public byte[]? Landed { get; set; }

    /// <summary>How many writes have been handed over.</summary>
    public int Handed { get; private set; }

    /// <summary>
    /// The number, counted from 1 in the order they were handed over, of the last write that ended well. After a kill, that of the
    /// write whose record the kill left.
    /// </summary>
    public int LandedWrite { get; set; }

    /// <summary>The folder as the worker sees it: every change to it waits for its turn.</summary>
    public IFileSystem Pace(IFileSystem files) => new PacedFolder(files, this);

    /// <summary>Lets the worker take one step: to its next change of a file, or to the end of its write.</summary>
    public void Step()
    {
        lock (turn)
        {
            if (running is null && queued.Count == 0)
            {
                return;
            }

            isWorkersTurn = true;
            Monitor.PulseAll(turn);
            while (isWorkersTurn)
            {
                Monitor.Wait(turn);
            }
        }
    }

    public void Finish()
    {
        while (IsWriting)
        {
            Step();
        }
    }

    /// <summary>From now on the worker goes at its own pace, as it must while a world is disposed and waits for its last write.</summary>
    public void RunFree()
    {
        lock (turn)
        {
            isFree = true;
            Monitor.PulseAll(turn);
        }
    }

    /// <summary>Waits for the writes that ran free, and takes the pace back.</summary>
    public void TakeThePace()
    {
        lock (turn)
        {
            while (running is not null || queued.Count > 0)
            {
                Monitor.Wait(turn);
            }

            isFree = false;
        }
    }

    public void Dispose()
    {
        lock (turn)
        {
            isDisposed = true;
            Monitor.PulseAll(turn);
        }
    }

    protected override void QueueTask(Task task)
    {
        bool isPaced;
        lock (turn)
        {
            queued.Enqueue(task);
            Handed++;
            isPaced = !isFree;
            Monitor.PulseAll(turn);
            if (thread is null)
            {
                thread = new Thread(Work) { IsBackground = true, Name = "Save file" };
                thread.Start();
            }
        }

        if (isPaced)
        {
            Queued?.Invoke();
        }
    }

    // A world that is disposed by the start of another waits for its last write, which is then made by the thread that waits. One that
    // has begun on the worker must end there.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued)
    {
        lock (turn)
        {
            if (!taskWasPreviouslyQueued || running is not null || !queued.TryPeek(out var next) || next != task)
            {
                return false;
            }

            running = queued.Dequeue();
            runningWrite++;
        }

        Execute(task);
        return true;
    }

    protected override IEnumerable<Task> GetScheduledTasks()
    {
        lock (turn)
        {
            return [.. queued];
        }
    }

    private void Work()
    {
        while (true)
        {
            Task task;
            lock (turn)
            {
                while (!isDisposed && (queued.Count == 0 || !(isWorkersTurn || isFree)))
                {
                    Monitor.Wait(turn);
                }

                if (isDisposed)
                {
                    return;
                }

                running = task = queued.Dequeue();
                runningWrite++;
            }

            Execute(task);
        }
    }

    private void Execute(Task task)
    {
        TryExecuteTask(task);
        lock (turn)
        {
            if (task is Task<Exception?> { Result: null } && writingBytes is not null)
            {
                (Landed, LandedWrite) = (writingBytes, runningWrite);
            }

            (running, writingBytes, isWorkersTurn) = (null, null, false);
            Monitor.PulseAll(turn);
        }
    }

    /// <summary>Called by the worker before it changes a file: hands the turn back and waits for the next.</summary>
    private void Wait()
    {
        if (Thread.CurrentThread != thread)
        {
            return;
        }

        lock (turn)
        {
            if (isFree)
            {
                return;
            }

            isWorkersTurn = false;
            Monitor.PulseAll(turn);
            while (!isWorkersTurn && !isFree && !isDisposed)
            {
                Monitor.Wait(turn);
            }
        }
    }

    /// <summary>A write goes down in two halves, as a real one is cut short.</summary>
    private sealed class PacedFolder(IFileSystem files, DiskWorker worker) : IFileSystem
    {
        public IEnumerable<string> Names => files.Names;

        public bool Exists(string name) => files.Exists(name);

        public byte[] Read(string name) => files.Read(name);

        public void Write(string name, byte[] bytes)
        {
            worker.writingBytes = bytes;
            worker.Wait();
            files.Write(name, bytes[..(bytes.Length / 2)]);
            worker.Wait();
            files.Write(name, bytes);
        }

        public void Move(string name, string newName)
        {
            worker.Wait();
            files.Move(name, newName);
        }

        public long Append(string name, byte[] bytes)
        {
            worker.Wait();
            return files.Append(name, bytes);
        }

        public void Delete(string name)
        {
            worker.Wait();
            files.Delete(name);
        }
    }
}

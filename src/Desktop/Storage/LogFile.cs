using System.Globalization;

namespace Morvane.Desktop;

/// <summary>tavrosk.log. When it is full it becomes tavrosk.log.old, so the two together never outgrow twice the limit.</summary>
public sealed class LogFile(string folder, int limit = 512 * 1024) : IDisposable
{
    private readonly Lock gate = new();
    private StreamWriter? writer;
    private string lastMessage = "";

    public string Path { get; } = System.IO.Path.Combine(folder, "tavrosk.log");

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // A fault in an update would otherwise fill the log sixty times a second.
            if (level == LogLevel.Error && message == lastMessage)
            {
                return;
            }

            lastMessage = message;
            try
            {
                Append(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}"));
            }
            catch (Exception error) when (IFileSystem.IsFailure(error))
            {
                // There is nowhere left to report this, and the game can do without a log.
            }
        }
    }

    public void Dispose() => writer?.BaseStream.Dispose();

    private void Append(string line)
    {
        writer ??=
            new StreamWriter(new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
        writer.WriteLine(line);
        if (writer.BaseStream.Position > limit)
        {
            writer.Dispose();
            writer = null;
            File.Move(Path, Path + ".old", overwrite: true);
        }
    }
}

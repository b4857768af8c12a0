namespace Morvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. Whoever runs the world decides where the lines go.</summary>
public sealed class DebugLog
{
    public event Action<LogLevel, string>? Written;

    /// <summary>Whether progress messages are written. Warnings and errors always are.</summary>
    public bool IsVerbose { get; set; } = true;

    /// <summary>Whether an exception in a callback is logged and the frame goes on. Tests and tools let it fly.</summary>
    public bool Survives { get; set; } = true;

    public void Info(string message)
    {
        if (IsVerbose)
        {
            Written?.Invoke(LogLevel.Info, message);
        }
    }

    public void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Use as <c>catch (Exception e) when (Log.Survives) { Log.Fault(owner, e); }</c> round a callback.</summary>
    public void Fault(object? where, Exception exception) => Error($"{where}: {exception}");
}

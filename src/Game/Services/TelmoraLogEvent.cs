namespace Morvane.Services;

// TODO(window): the analytics logger.
public sealed class TelmoraLogEvent : Component
{
    public void LogEventWithString(string name) => Log.Info(name);
}

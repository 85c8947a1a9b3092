namespace Mirpel.Engine;

/// <summary>The one way to report something; the host decides where the lines go.</summary>
public static class Log
{
    /// <summary>Receives every line, on the thread that logged it. Lines are dropped while there is none.</summary>
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string message) => Sink?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Sink?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Sink?.Invoke(LogLevel.Error, message);
}

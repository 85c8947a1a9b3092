namespace Mirpel.Engine;

/// <summary>The one way to report something; the host decides where the lines go.</summary>
public static class Log
{
    /// <summary>Receives every line, on the thread that logged it. Lines are dropped while there is none.</summary>
    public static Action<LogLevel, string>? Sink { get; private set; }

    /// <summary>The sinks attached and not yet given back, latest last.</summary>
    static readonly List<Action<LogLevel, string>> Attached = [];

    /// <summary>
    /// Sends the lines to <paramref name="sink"/> until the result is disposed. Then the latest sink that is still attached
    /// takes them again: a run or a program attaches its own for its lifetime, so that no line goes to a log that is gone.
    /// </summary>
    public static IDisposable Attach(Action<LogLevel, string> sink)
    {
        lock (Attached)
        {
            Attached.Add(sink);
            Sink = sink;
        }
        return new Attachment(sink);
    }

    public static void Info(string message) => Sink?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Sink?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Sink?.Invoke(LogLevel.Error, message);

    sealed class Attachment(Action<LogLevel, string> sink) : IDisposable
    {
        bool isGivenBack;

        public void Dispose()
        {
            lock (Attached)
            {
                if (isGivenBack) return;

                isGivenBack = true;
                Attached.RemoveAt(Attached.LastIndexOf(sink));
                Sink = Attached.Count > 0 ? Attached[^1] : null;
            }
        }
    }
}

namespace Mirpel.Engine;

/// <summary>How serious a log line is, least first.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

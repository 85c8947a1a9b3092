namespace Mirpel.Desktop;

/// <summary>Writes every log line to a file of bounded size, and warnings and errors to the console too.</summary>
sealed class LogFile(string path, TextWriter console, int maxBytes = 512 * 1024) : IDisposable
{
    readonly Lock gate = new();
    StreamWriter? file;

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (level != LogLevel.Info) console.WriteLine($"{level}: {message}");
            try
            {
                Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}");
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // A full or read-only disk costs the line, not the game. The next line tries again.
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate) Close();
    }

    /// <summary>A full file becomes the old one, so the lines that led up to a fault are always there.</summary>
    void Append(string line)
    {
        file ??= new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
        file.WriteLine(line);
        if (file.BaseStream.Length < maxBytes) return;

        Close();
        File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
    }

    void Close()
    {
        file?.BaseStream.Dispose();
        file = null;
    }
}

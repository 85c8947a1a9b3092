namespace Mirpel.Desktop;

/// <summary>
/// Writes every log line to a file of bounded size, and warnings and errors to the console too. Each start begins a new
/// file, and the one before it becomes the old log.
/// </summary>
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
        file ??= OpenAfresh();
        file.WriteLine(line);
        if (file.BaseStream.Length >= maxBytes) Close();
    }

    /// <summary>
    /// The file is always made new, never opened: opening what has its name would append through a link planted there to
    /// whatever file it leads to, and would wait for ever on a pipe. What is there becomes the old log, and a link goes.
    /// </summary>
    StreamWriter OpenAfresh()
    {
        if (new FileInfo(path).LinkTarget is not null) File.Delete(path);
        else if (FileKind.IsPlainFile(path, out _)) File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);

        return new(new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read,
            bufferSize: 0))
        { AutoFlush = true };
    }

    void Close()
    {
        file?.BaseStream.Dispose();
        file = null;
    }
}

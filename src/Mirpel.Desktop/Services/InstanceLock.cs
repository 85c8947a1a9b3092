namespace Mirpel.Desktop;

/// <summary>Keeps a second copy of the game off a save in use. The system lets go of it however the process ends.</summary>
static class InstanceLock
{
    const string FileName = "running.lock";

    /// <summary>Dispose of the result to let go.</summary>
    /// <exception cref="StartUpException">Another copy holds the lock.</exception>
    public static IDisposable? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartUpException("Mirpel is already running.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Where no lock can be made no save can be written either, so two copies do each other no harm.
            return null;
        }
    }
}

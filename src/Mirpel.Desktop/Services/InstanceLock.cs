namespace Mirpel.Desktop;

/// <summary>Keeps a second copy of the game off a save in use. The system lets go of it however the process ends.</summary>
static class InstanceLock
{
    const string FileName = "running.lock";

    /// <summary>Dispose of the result to let go. Null where no lock can be had.</summary>
    /// <exception cref="StartUpException">Another copy holds the lock.</exception>
    public static IDisposable? Take(string folder)
    {
        var files = new DiskFileStore(folder);
        var path = files.PathOf(FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // Opening a pipe waits for ever for a writer, and a link locks, or makes, a file outside the folder. Such a thing
            // is kept aside as the save keeps one, and a plain file takes its place.
            files.SetAsideUnlessPlainFile(FileName);
            return FileKind.IsPlainFile(path, out _)
                ? File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None)
                // Made new rather than opened or made: that never goes through a link planted in between.
                : File.Open(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (FileKind.IsPlainFile(path, out _))
        {
            throw new StartUpException("Mirpel is already running.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Where no lock can be made no save can be written either, so two copies do each other no harm. What could not
            // be kept aside stays, unopened.
            return null;
        }
    }
}

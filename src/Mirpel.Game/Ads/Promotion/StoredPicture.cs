namespace Mirpel.Game;

/// <summary>Image files in the player's folder.</summary>
static class StoredPicture
{
    /// <summary>Reads one off the game's thread; null when it is missing or is no image.</summary>
    public static Task<Pixels?> Load(IHost host, string name) => Task.Run(() =>
    {
        try
        {
            return host.Files.Exists(name) ? host.Codec?.Decode(host.Files.Read(name)) : null;
        }
        catch (IOException fault)
        {
            Log.Warning($"{name} cannot be read: {fault.Message}");
            return null;
        }
    });
}

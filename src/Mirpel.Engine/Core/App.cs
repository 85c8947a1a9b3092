namespace Mirpel.Engine;

/// <summary>What the game may ask of the application that it runs in.</summary>
public static class App
{
    /// <summary>The size of the view in interface units, whatever the size of the window.</summary>
    public static readonly Vector2 ViewSize = new(480, 800);

    public static IHost Host => Run.Current.Host;
    public static IFileStore Files => Host.Files;
    public static SaveFile Save => Run.Current.Save;
    public static SettingsStore Settings => Save.Settings;
    public static RecordStore Records => Save.Records;

    /// <summary>Frames a second that the host keeps to.</summary>
    public static int TargetFrameRate
    {
        get => Run.Current.TargetFrameRate;
        set => Run.Current.TargetFrameRate = value;
    }

    /// <summary>Whether the display is kept from going to sleep.</summary>
    public static bool KeepsScreenAwake
    {
        get => Run.Current.KeepsScreenAwake;
        set => Run.Current.KeepsScreenAwake = value;
    }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => Run.Current.QuitRequested = true;

    /// <summary>The text of a shipped file, by its path under the resources folder, or null if nothing has that path.</summary>
    /// <exception cref="IOException">
    /// What has the path is no plain file, or a file of more than <paramref name="mostBytes"/>. It is not opened, or not read
    /// past the look at its length.
    /// </exception>
    public static string? ReadResource(string path, int mostBytes) => Host.ReadResource(path, mostBytes);
}

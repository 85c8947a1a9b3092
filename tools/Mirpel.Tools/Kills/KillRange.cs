using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>
/// Starts the real program again and again on one player's folder, clicks about in its window, and kills it. Each start
/// finds what the kill before it left.
/// </summary>
public sealed class KillRange : IDisposable
{
    const float LongestLifeSeconds = 12;

    /// <summary>A window size that holds every point clicked, in pixels.</summary>
    const int Width = 480, Height = 800;

    readonly VirtualDisplay display = new();
    readonly DirectoryInfo dataHome = Directory.CreateTempSubdirectory("mirpel-kills-");
    readonly string folder;

    public KillRange(int seed)
    {
        folder = dataHome.CreateSubdirectory("Mirpel").FullName;
        SavedStage.Write(new() { Files = new DiskFileStore(folder) }, new(seed));
    }

    /// <summary>How many kills have left a half-done write behind.</summary>
    public int InterruptedWrites { get; private set; }

    /// <summary>Half the kills come at any moment, and half wait from there for a write to begin.</summary>
    /// <exception cref="GameFaultException">The game complained or ended by itself, or something stored is gone.</exception>
    public void KillOnce(int seed)
    {
        var (dice, began) = (new Dice(seed), DateTime.UtcNow);
        File.Delete(Path.Combine(folder, "mirpel.log"));
        using var game = new GameProcess(display.Name, dataHome.FullName);
        var awaitsWrite = dice.Chance(0.5f);
        if (awaitsWrite) game.AwaitScene(SceneNames.Home);

        var due = DateTime.UtcNow.AddSeconds(dice.Value * LongestLifeSeconds / (awaitsWrite ? 3 : 1));
        while (DateTime.UtcNow < due) Meddle(game, dice);
        var stored = ReadSave();
        if (awaitsWrite) KillAtNextWrite(game, dice);
        else if (game.HasExited) throw new GameFaultException($"The game ended by itself.\n{game.Log}");
        game.Kill();

        if (Directory.EnumerateFiles(folder, "*.tmp").Any(file => File.GetLastWriteTimeUtc(file) > began)) InterruptedWrites++;
        if (game.Log.Contains(" Error: ") || game.Log.Contains(" Warning: ")) throw new GameFaultException(game.Log);
        CheckKept(stored, ReadSave());
    }

    public void Dispose()
    {
        display.Dispose();
        dataHome.Delete(recursive: true);
    }

    static void CheckKept(byte[]? before, byte[]? after)
    {
        Belongings stored;
        using (Load(before)) stored = new();

        using var game = Load(after);
        if (App.Save.TryTakeNotice(out _)) throw new GameFaultException("The kill damaged the save.");
        stored.CheckAchievementsKept();
        Belongings.CheckStarTotal();
        Belongings.CheckPurse();
    }

    static TestGame Load(byte[]? save)
    {
        var host = new HeadlessHost();
        if (save is not null) host.Files.Write(SaveFile.Name, save);
        return new(host: host);
    }

    byte[]? ReadSave() => Path.Combine(folder, SaveFile.Name) is var path && File.Exists(path) ? File.ReadAllBytes(path) : null;

    void KillAtNextWrite(GameProcess game, Dice dice)
    {
        using var watcher = new FileSystemWatcher(folder, "*.tmp");
        watcher.Changed += (_, _) => game.Kill();
        watcher.Created += (_, _) => game.Kill();
        watcher.EnableRaisingEvents = true;
        for (var end = DateTime.UtcNow.AddSeconds(LongestLifeSeconds); !game.HasExited && DateTime.UtcNow < end;)
            Meddle(game, dice);
    }

    void Meddle(GameProcess game, Dice dice)
    {
        Thread.Sleep(dice.Range(0, 100));
        if (game.HasExited || !game.Log.Contains("Showing")) return;

        string Move() => $"mousemove --window %1 {dice.Range(0, Width)} {dice.Range(0, Height)}";
        try
        {
            display.Xdotool(dice.Value switch
            {
                < 0.03f => $"windowsize %1 {dice.Range(Width, 2 * Width)} {dice.Range(Height, Height + 200)}",
                < 0.3f => $"{Move()} mousedown 1 {Move()} mouseup 1",
                _ => $"{Move()} click 1",
            });
        }
        catch (InvalidOperationException) when (SpinWait.SpinUntil(() => game.HasExited, TimeSpan.FromSeconds(5)))
        {
            // The kill took the window from under the pointer.
        }
    }
}

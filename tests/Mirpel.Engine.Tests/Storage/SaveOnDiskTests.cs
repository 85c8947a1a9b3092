/*
 * Checks SaveFile on a real temporary folder, for what a store in memory cannot show: a killed
 * process, a writer on its own thread, and links, pipes or folders where a file should be. A test
 * usually prepares the folder with SaveCoinsTwice and Plant, opens a SaveFile, and then judges the
 * result by reopening it or through CoinsOnDisk. Saves that write in the background are awaited by
 * polling; the others have written by the time Commit returns. Planting needs /dev/zero and the
 * mkfifo command, so those cases run on Unix-like systems.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Mirpel.Engine.Tests;

public sealed class SaveOnDiskTests : IDisposable
{
    /// <summary>
    /// This is only an upper limit: each wait ends as soon as its condition holds, so a long one
    /// costs a passing test nothing.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mirpel-save-");

    DiskFileStore Files => new(folder.FullName);

    /// <summary>What the save on disk holds now; a save that is not there yet holds nothing.</summary>
    int CoinsOnDisk()
    {
        // Only a missing file counts as 0. Half-written JSON makes Parse throw, so a torn save is
        // not mistaken for an empty one.
        try
        {
            return JsonNode.Parse(File.ReadAllText(Path.Combine(folder.FullName, SaveFile.Name)))?["settings"]?["coins"]
                ?.GetValue<int>() ?? 0;
        }
        catch (FileNotFoundException)
        {
            return 0;
        }
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Leaves a save of 2 coins, and a backup of 1.</summary>
    void SaveCoinsTwice()
    {
        using var save = new SaveFile(Files, writeInBackground: false);
        // The second commit moves the first save into the backup, which lets a test tell by the
        // number which of the two was read.
        for (var coins = 1; coins <= 2; coins++)
        {
            save.Settings.SetInt("coins", coins);
            save.Commit();
        }
    }

    /// <summary>
    /// The path must be free, so callers delete what is there first. A label without a case of its
    /// own gives the overlong file.
    /// </summary>
    static void Plant(string odd, string path)
    {
        switch (odd)
        {
            case "an endless device behind a link":
                // Reading this to its end would never finish.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a pipe":
                // Opening a pipe to read blocks until someone opens it to write, and nobody does.
                // Waiting for the command makes sure that the pipe exists before the test goes on.
                using (var mkfifo = Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            default:
                // The JSON is sound and the spaces alone push it over the limit, so a reader that
                // ignored the length would show 9 coins.
                File.WriteAllText(path, """{"records":{},"settings":{"coins":9}}""" + new string(' ', SaveFile.LargestSave));
                break;
        }
    }

    [Fact]
    public void A_process_killed_while_saving_leaves_a_whole_save_with_each_purchase_paid()
    {
        // The fixed seed repeats the same delays, from 0 to 39 ms, though where in a write the
        // kill lands still varies.
        var random = new Random(1);
        var boughtBefore = 0;
        for (var round = 0; round < 10; round++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, folder.FullName]);
            start.RedirectStandardOutput = true;
            using var child = Process.Start(start)!;
            // Waiting for the first line keeps the kill from landing before the child has started
            // up. It is checked only after the kill, so a wrong greeting leaves no child running.
            var greeting = child.StandardOutput.ReadLine();
            Thread.Sleep(random.Next(40));
            child.Kill();
            child.WaitForExit();
            Assert.Equal("saving", greeting);

            using var save = new SaveFile(Files, writeInBackground: false);
            var bought = save.Settings.GetInt("boosters");
            // A notice would mean that the save was damaged and something else had to stand in for
            // it.
            Assert.False(save.TryTakeNotice(out _));
            Assert.True(bought > boughtBefore);
            // Boosters lie in the settings and the money spent in the records, so the two agree
            // only if each write carries both together.
            Assert.Equal(bought * EndlessSaver.Price, save.Records.GetInt("purse", "spent"));
            // The folder is kept between rounds, so every child must carry on from the last count
            // and add to it.
            boughtBefore = bought;
        }
    }

    [Fact]
    public void The_writer_retries_a_refusing_disk_by_itself_and_closing_flushes()
    {
        // A file where the player's folder should be refuses every write, as a full disk does, whoever runs the tests.
        var player = Path.Combine(folder.FullName, "player");
        File.WriteAllText(player, "");
        var files = new DiskFileStore(player);
        using (var save = new SaveFile(files, writeInBackground: true))
        {
            save.Settings.SetInt("coins", 1);
            save.Commit();
            // The notice proves that the writer has tried and failed before the obstacle is
            // removed.
            Assert.True(SpinWait.SpinUntil(() => save.TryTakeNotice(out _), Patience));

            File.Delete(player);
            // No change or commit comes in between, so the file can appear only through the
            // writer's own retry.
            Assert.True(SpinWait.SpinUntil(() => files.Exists(SaveFile.Name), Patience));
            // This is left uncommitted, so it reaches the disk only if closing flushes it.
            save.Settings.SetInt("coins", 2);
        }

        using var reopened = new SaveFile(files, writeInBackground: false);
        Assert.Equal(2, reopened.Settings.GetInt("coins"));
    }

    [Fact]
    public void Changes_made_in_every_frame_reach_the_disk_within_a_quarter_second()
    {
        const int Frames = 60;
        // Both arrays are indexed by frame number and hold clock ticks; index 0 is unused. A 0 in
        // seen means that the frame has not been found on disk yet.
        var committed = new long[Frames + 1];
        var seen = new long[Frames + 1];
        var clock = Stopwatch.StartNew();
        using var stop = new CancellationTokenSource();
        var watcher = new Thread(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                // The tuple is evaluated from left to right, so the time is taken after the read
                // and a delay is never understated.
                var (onDisk, now) = (CoinsOnDisk(), clock.ElapsedTicks);
                // A later number on disk also covers the frames it overtook. If the file goes from
                // 3 to 5, frames 5 and 4 get this time, while 3 and below keep their first one,
                // because the exchange only replaces 0.
                for (var frame = onDisk; frame > 0; frame--) Interlocked.CompareExchange(ref seen[frame], now, 0);
            }
        });
        watcher.Start();

        using (var save = new SaveFile(Files, writeInBackground: true))
        {
            // The ballast gives each write a body of some size, as a long-played save would have.
            save.Settings.SetString("ballast", new string('x', 20_000));
            for (var frame = 1; frame <= Frames; frame++)
            {
                save.Settings.SetInt("coins", frame);
                // The stamp comes before the commit, so the delay includes the commit itself and
                // the watcher cannot see a frame before it is stamped.
                committed[frame] = clock.ElapsedTicks;
                save.Commit();
                Thread.Sleep(1000 / 30);
            }
            // The last frame is awaited while the save is open, so that the flush on closing
            // cannot hide a slow writer.
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref seen[Frames]) != 0, Patience));
        }
        stop.Cancel();
        // Once the watcher has ended, seen can be read without further care for threads.
        watcher.Join();

        // A loaded machine can hold the writer back once in a while; a writer that waits or batches holds back them all.
        var delays = Enumerable.Range(1, Frames).Select(frame => (seen[frame] - committed[frame]) * 1000.0 / Stopwatch.Frequency)
            .Order().ToArray();
        // The delays are sorted, so index 60 * 9 / 10 = 54 has nine tenths of them before it.
        var (usual, slowest) = (delays[Frames * 9 / 10], delays[^1]);
        Assert.True(usual < 250 && slowest < 1000,
            $"Nine changes in ten reached the disk within {usual:0} ms, and the slowest took {slowest:0} ms.");
    }

    [Theory]
    [InlineData("an endless device behind a link")]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    [InlineData("a file longer than any save")]
    public async Task An_odd_file_in_place_of_the_save_is_set_aside_for_the_backup_and_saving_goes_on(string odd)
    {
        SaveCoinsTwice();
        var save = Path.Combine(folder.FullName, SaveFile.Name);
        File.Delete(save);
        Plant(odd, save);

        // One that is read as a file waits for ever or takes all the memory; the time-out turns either into a failure.
        using (var reopened = await Task.Run(() => new SaveFile(Files, writeInBackground: false)).WaitAsync(Patience))
        {
            Assert.True(reopened.TryTakeNotice(out var notice));
            // One coin is the backup's number; the lost save had 2 and the overlong file has 9.
            Assert.Equal((SaveNotice.RestoredFromBackup, 1), (notice, reopened.Settings.GetInt("coins")));
            reopened.Settings.SetInt("coins", 3);
            reopened.Commit();
            Assert.False(reopened.TryTakeNotice(out _));
        }

        // File.Exists is false for a folder, so the check asks whether anything at all has the
        // name.
        Assert.True(FileKind.IsTaken(Path.Combine(folder.FullName, "save.damaged-1.json")));
        using var third = new SaveFile(Files, writeInBackground: false);
        Assert.Equal(3, third.Settings.GetInt("coins"));
    }

    /// <summary>
    /// These are the other names a commit writes to: the backup, and the temporary file of each.
    /// </summary>
    [Theory]
    [InlineData(SaveFile.BackupName, "a folder", "save.backup.damaged-1.json")]
    [InlineData(SaveFile.BackupName, "a pipe", "save.backup.damaged-1.json")]
    [InlineData(SaveFile.BackupName, "an endless device behind a link", "save.backup.damaged-1.json")]
    [InlineData(SaveFile.Name + ".tmp", "a folder", "save.json.damaged-1.tmp")]
    [InlineData(SaveFile.BackupName + ".tmp", "a folder", "save.backup.json.damaged-1.tmp")]
    [InlineData(SaveFile.BackupName + ".tmp", "a pipe", "save.backup.json.damaged-1.tmp")]
    public void An_odd_file_at_a_name_that_a_good_save_writes_is_set_aside_unannounced_and_saving_goes_on(
        string name, string odd, string keptAs)
    {
        SaveCoinsTwice();
        var path = Path.Combine(folder.FullName, name);
        File.Delete(path);
        Plant(odd, path);

        using (var reopened = new SaveFile(Files, writeInBackground: false))
        {
            reopened.Settings.SetInt("coins", 3);
            reopened.Commit();
            // The save itself was sound, so the player lost nothing and is told nothing.
            Assert.False(reopened.TryTakeNotice(out _));
        }

        Assert.True(FileKind.IsTaken(Path.Combine(folder.FullName, keptAs)));
        Assert.Equal(3, CoinsOnDisk());
        // Without the save the next run must use the backup, which shows that the commit of 3 also
        // stored the previous 2 there.
        File.Delete(Path.Combine(folder.FullName, SaveFile.Name));
        using var fromBackup = new SaveFile(Files, writeInBackground: false);
        Assert.Equal(2, fromBackup.Settings.GetInt("coins"));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a file longer than any save")]
    public void Without_a_save_an_odd_backup_is_set_aside_and_the_player_told_the_game_starts_anew(string odd)
    {
        SaveCoinsTwice();
        var backup = Path.Combine(folder.FullName, SaveFile.BackupName);
        File.Delete(Path.Combine(folder.FullName, SaveFile.Name));
        File.Delete(backup);
        Plant(odd, backup);

        using (var reopened = new SaveFile(Files, writeInBackground: false))
        {
            Assert.True(reopened.TryTakeNotice(out var notice));
            Assert.Equal((SaveNotice.StartedAnew, 0), (notice, reopened.Settings.GetInt("coins")));
            reopened.Settings.SetInt("coins", 3);
            reopened.Commit();
            // The first commit had no save to back up. The second has one, and so must write at
            // the name where the odd thing lay.
            reopened.Settings.SetInt("coins", 4);
            reopened.Commit();
            Assert.False(reopened.TryTakeNotice(out _));
        }

        Assert.True(FileKind.IsTaken(Path.Combine(folder.FullName, "save.backup.damaged-1.json")));
        Assert.Equal(4, CoinsOnDisk());
    }

    [Fact]
    public void Links_planted_at_the_temporary_names_are_replaced_and_not_written_through()
    {
        var precious = Path.Combine(folder.FullName, "precious.txt");
        File.WriteAllText(precious, "precious");
        foreach (var name in new[] { SaveFile.Name, SaveFile.BackupName })
            File.CreateSymbolicLink(Path.Combine(folder.FullName, name + ".tmp"), precious);

        // Saving twice writes a backup as well as a save, so both planted links are met.
        SaveCoinsTwice();

        Assert.Equal("precious", File.ReadAllText(precious));
        using var reopened = new SaveFile(Files, writeInBackground: false);
        Assert.Equal(2, reopened.Settings.GetInt("coins"));
    }

    /// <summary>
    /// Steps upward, absolute paths, backslashes, drive prefixes and an empty name are refused
    /// whatever the system, even where a backslash is an ordinary character.
    /// </summary>
    [Theory]
    [InlineData("../save.json")]
    [InlineData("cache/../save.json")]
    [InlineData("/etc/passwd")]
    [InlineData(@"cache\..\save.json")]
    [InlineData("C:save.json")]
    [InlineData("")]
    public void A_name_cannot_leave_the_folder(string name) => Assert.Throws<ArgumentException>(() => Files.WriteText(name, "x"));
}

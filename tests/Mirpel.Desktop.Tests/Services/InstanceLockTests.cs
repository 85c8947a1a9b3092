/*
 * Checks that taking the lock in a folder leaves a plain lock file there, refuses a second taker
 * while it is held, and lets the next one in after it is released. Each case first plants
 * something at the lock's name. What does not belong there has to be moved aside under another
 * name, and a link must not be followed out of the folder.
 */
using System.Diagnostics;
using Mirpel.Tests;

namespace Mirpel.Desktop.Tests;

public sealed class InstanceLockTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly TemporaryFolder home = new();
    readonly TemporaryFolder outside = new();

    string Folder => home["Mirpel"];

    string LockFile => Path.Combine(Folder, "running.lock");

    public void Dispose()
    {
        home.Dispose();
        outside.Dispose();
    }

    [Theory]
    [InlineData("nothing", null)]
    [InlineData("the lock of an earlier run", null)]
    [InlineData("a pipe", "running.damaged-1.lock")]
    [InlineData("a link to a file that is not there", "running.damaged-1.lock")]
    [InlineData("a link to a file of the player's", "running.damaged-1.lock")]
    [InlineData("a folder", "running.damaged-1.lock")]
    public async Task The_lock_is_a_plain_file_of_the_folder_and_keeps_a_second_copy_out(string planted, string? keptAs)
    {
        var precious = outside["precious.txt"];
        Plant(planted, precious);

        // Opening a pipe waits for ever for a writer; the time-out turns that into a failure.
        using (var held = await Task.Run(() => InstanceLock.Take(Folder)).WaitAsync(Patience))
        {
            Assert.NotNull(held);
            // The second attempt comes from the same process, so the lock has to hold within one
            // process too.
            var second = Assert.Throws<StartUpException>(() => InstanceLock.Take(Folder));
            Assert.Equal("Mirpel is already running.", second.Message);
        }

        // The lock has been let go by now, yet its file is still there and has replaced whatever
        // was planted.
        Assert.True(FileKind.IsPlainFile(LockFile, out _));
        if (keptAs is not null) Assert.True(FileKind.IsTaken(Path.Combine(Folder, keptAs)), $"{planted} is not kept.");
        // For the link with no target this list must stay empty: opening the lock through the link
        // would have created precious.txt.
        Assert.Equal(planted == "a link to a file of the player's" ? ["precious.txt"] : [],
            Directory.GetFileSystemEntries(outside.Path).Select(Path.GetFileName));
        using var again = InstanceLock.Take(Folder);
        Assert.NotNull(again);
    }

    void Plant(string planted, string precious)
    {
        Directory.CreateDirectory(Folder);
        switch (planted)
        {
            case "the lock of an earlier run":
                File.WriteAllText(LockFile, "");
                break;
            case "a pipe":
                // Take must not run before the pipe exists, hence the wait for mkfifo to exit.
                using (var mkfifo = Process.Start("mkfifo", [LockFile])) mkfifo.WaitForExit();
                break;
            case "a link to a file that is not there":
                File.CreateSymbolicLink(LockFile, precious);
                break;
            case "a link to a file of the player's":
                File.WriteAllText(precious, "precious");
                File.CreateSymbolicLink(LockFile, precious);
                break;
            case "a folder":
                Directory.CreateDirectory(LockFile);
                break;
        }
    }
}

/*
 * Checks a log file that is limited in size, repeats only serious lines on a console writer, and
 * copes with a bad path. A link or pipe at the log's name must neither pass lines on to another
 * file nor block the caller.
 */
using System.Diagnostics;
using Mirpel.Tests;

namespace Mirpel.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly StringWriter console = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_log_stays_small_keeps_the_last_lines_and_shows_only_trouble_on_the_console()
    {
        using (var log = new LogFile(folder["game.log"], console, maxBytes: 1000))
        {
            for (var i = 0; i < 500; i++) log.Write(LogLevel.Info, $"line {i}");
            log.Write(LogLevel.Warning, "trouble");
        }

        // The limit is judged over all files in the folder together, so lines moved to a second
        // file count too.
        var kept = string.Concat(Directory.GetFiles(folder.Path).Select(File.ReadAllText));
        // The 500 lines hold 3,890 characters even without line ends, so staying under 2,200
        // proves that old ones were dropped.
        Assert.InRange(kept.Length, 1000, 2200);
        Assert.Contains("line 499", kept);
        Assert.Equal("Warning: trouble", console.ToString().Trim());
    }

    [Theory]
    [InlineData("link")]
    [InlineData("pipe")]
    public async Task Something_planted_at_the_logs_name_is_not_written_through_nor_waited_on(string planted)
    {
        var precious = folder["precious.txt"];
        File.WriteAllText(precious, "precious");
        if (planted == "link") File.CreateSymbolicLink(folder["game.log"], precious);
        else using (var mkfifo = Process.Start("mkfifo", [folder["game.log"]])) mkfifo.WaitForExit();

        await Task.Run(() =>
        {
            using var log = new LogFile(folder["game.log"], console);
            log.Write(LogLevel.Info, "a line");
        }).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal("precious", File.ReadAllText(precious));
        // The name now leads to a file with the new line, while the link's old target kept its
        // text.
        if (planted == "link") Assert.Contains("a line", File.ReadAllText(folder["game.log"]));
    }

    /// <summary>
    /// The first path opens but fails on writing, as the device reports a full disk; the second
    /// cannot be opened.
    /// </summary>
    [Theory]
    [InlineData("/dev/full")]
    [InlineData("/no/such/folder/game.log")]
    public void A_log_that_cannot_be_written_still_reaches_the_console(string path)
    {
        using var log = new LogFile(path, console);

        log.Write(LogLevel.Error, "trouble");

        Assert.Contains("trouble", console.ToString());
    }
}

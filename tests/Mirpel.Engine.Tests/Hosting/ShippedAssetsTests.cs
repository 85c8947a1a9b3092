/*
 * Checks how ShippedAssets.ReadResource treats odd entries, text encodings, a full-sized file and
 * a missing one. The constructor makes a folder under the shipped Resources, each test plants its
 * files there and reads them back by a name relative to Resources, and Dispose removes the folder
 * with all that was planted. Plant turns the wording of a theory case into the matching thing on
 * disk.
 */
using System.Diagnostics;
using System.Text;

namespace Mirpel.Engine.Tests;

public sealed class ShippedAssetsTests : IDisposable
{
    const int MostBytes = 100;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    // A folder of the test's own among the shipped resources, so that no other test reads what it plants.
    readonly string planted = $"planted-{Guid.NewGuid():N}";

    /// <summary>
    /// Computed from the instance's random name, so the constructor, the test and Dispose all reach
    /// the same folder.
    /// </summary>
    string Folder => Path.Combine(ShippedAssets.Folder, "Resources", planted);

    public ShippedAssetsTests() => Directory.CreateDirectory(Folder);

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    [Theory]
    [InlineData("a pipe", "is not a plain file")]
    [InlineData("an endless device behind a link", "is not a plain file")]
    [InlineData("a link to a file", "is not a plain file")]
    [InlineData("a folder", "is not a plain file")]
    [InlineData("a file longer than its cap", "has 101 bytes, more than 100")]
    public async Task A_resource_that_is_no_plain_file_within_its_cap_is_refused_unopened(string odd, string fault)
    {
        var path = Path.Combine(Folder, "Settings.json");
        Plant(odd, path);

        // Read as a file, a pipe waits for ever and a device takes all the memory; the time-out turns either into a failure.
        var refusal = await Assert.ThrowsAsync<IOException>(
            () => Task.Run(() => ShippedAssets.ReadResource($"{planted}/Settings.json", MostBytes)).WaitAsync(Patience));

        // The message names the path that was asked for, even when that is a link, and not what
        // the link leads to.
        Assert.Equal($"{path} {fault}.", refusal.Message);
    }

    [Fact]
    public void A_resource_is_read_as_the_text_that_an_editor_saved_and_one_that_is_not_there_is_null()
    {
        // This encoding writes a byte order mark, which must not turn up in the text that is read
        // back.
        File.WriteAllText(Path.Combine(Folder, "marked.json"), "{ \"a\": \"é\" }", new UTF8Encoding(true));
        File.WriteAllText(Path.Combine(Folder, "wide.json"), "{ \"a\": \"é\" }", Encoding.Unicode);
        // Exactly 100 bytes, as an x takes one byte in UTF-8: the cap itself is still allowed.
        File.WriteAllText(Path.Combine(Folder, "full.json"), new string('x', MostBytes));

        Assert.Equal("{ \"a\": \"é\" }", ShippedAssets.ReadResource($"{planted}/marked.json", MostBytes));
        Assert.Equal("{ \"a\": \"é\" }", ShippedAssets.ReadResource($"{planted}/wide.json", MostBytes));
        Assert.Equal(MostBytes, ShippedAssets.ReadResource($"{planted}/full.json", MostBytes)!.Length);
        Assert.Null(ShippedAssets.ReadResource($"{planted}/missing.json", MostBytes));
    }

    static void Plant(string odd, string path)
    {
        switch (odd)
        {
            case "a pipe":
                // Waiting for the command to end makes sure that the pipe exists before the read
                // begins.
                using (var mkfifo = Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
                break;
            case "an endless device behind a link":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a link to a file":
                File.WriteAllText(path + ".real", "{}");
                File.CreateSymbolicLink(path, path + ".real");
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            default:
                // One byte over the cap, which gives the 101 in the expected message.
                File.WriteAllText(path, new string(' ', MostBytes + 1));
                break;
        }
    }
}

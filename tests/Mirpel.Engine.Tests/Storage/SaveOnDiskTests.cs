using System.Diagnostics;

namespace Mirpel.Engine.Tests;

public sealed class SaveOnDiskTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mirpel-save-");

    DiskFileStore Files => new(folder.FullName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_process_killed_while_saving_leaves_a_whole_save_with_each_purchase_paid()
    {
        var random = new Random(1);
        var boughtBefore = 0;
        for (var round = 0; round < 10; round++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, folder.FullName]);
            start.RedirectStandardOutput = true;
            using var child = Process.Start(start)!;
            var greeting = child.StandardOutput.ReadLine();
            Thread.Sleep(random.Next(40));
            child.Kill();
            child.WaitForExit();
            Assert.Equal("saving", greeting);

            using var save = new SaveFile(Files, writeInBackground: false);
            var bought = save.Settings.GetInt("boosters");
            Assert.False(save.TryTakeNotice(out _));
            Assert.True(bought > boughtBefore);
            Assert.Equal(bought * EndlessSaver.Price, save.Records.GetInt("purse", "spent"));
            boughtBefore = bought;
        }
    }

    [Fact]
    public void The_writer_retries_a_refusing_disk_by_itself_and_closing_flushes()
    {
        var obstacle = folder.CreateSubdirectory(SaveFile.Name + ".tmp");
        using (var save = new SaveFile(Files, writeInBackground: true))
        {
            save.Settings.SetInt("coins", 1);
            save.Commit();
            Assert.True(SpinWait.SpinUntil(() => save.TryTakeNotice(out _), Patience));

            obstacle.Delete();
            Assert.True(SpinWait.SpinUntil(() => Files.Exists(SaveFile.Name), Patience));
            save.Settings.SetInt("coins", 2);
        }

        using var reopened = new SaveFile(Files, writeInBackground: false);
        Assert.Equal(2, reopened.Settings.GetInt("coins"));
    }

    [Theory]
    [InlineData("../save.json")]
    [InlineData("cache/../save.json")]
    [InlineData("/etc/passwd")]
    [InlineData(@"cache\..\save.json")]
    [InlineData("C:save.json")]
    [InlineData("")]
    public void A_name_cannot_leave_the_folder(string name) => Assert.Throws<ArgumentException>(() => Files.WriteText(name, "x"));
}

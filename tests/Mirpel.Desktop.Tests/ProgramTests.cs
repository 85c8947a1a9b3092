/*
 * Starts the game as a process of its own and judges it from outside, by the scenes it reaches,
 * its exit code and its console lines. A test waits for scenes with AwaitScene, then gets the code
 * and console from Close or AwaitExit. xUnit makes a new instance for each test, so no display or
 * home folder is shared between tests. CopyProgram builds a program folder with pipes in it, and
 * AssertRefused holds what a refused start must look like.
 */
using System.Diagnostics;
using Mirpel.Game;
using Mirpel.Rig;
using Mirpel.Tests;
using Mirpel.Tools;

namespace Mirpel.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    readonly TestDisplay display = new();
    readonly TemporaryFolder home = new();

    public void Dispose()
    {
        display.Dispose();
        home.Dispose();
    }

    [Fact]
    public void The_game_opens_alone_in_portrait_reaches_its_first_scene_and_closes_by_its_close_button()
    {
        using var game = new GameProcess(display.Name, home.Path);
        game.AwaitScene(SceneNames.Splash);
        Assert.Contains("540x900", display.Xdotool("getwindowgeometry"));

        // Shares the home and display of the first game, which must still be running here for the
        // refusal to come.
        using var second = new GameProcess(display.Name, home.Path);
        AssertRefused(second, "already running");

        game.AwaitScene(SceneNames.Loading);
        game.AwaitScene(SceneNames.Home);

        display.PressCloseButton();
        var (code, console) = game.AwaitExit();
        Assert.Equal(0, code);
        Assert.Empty(console);
    }

    [Fact]
    public void Without_a_sound_device_the_game_runs_silent()
    {
        using var game = new GameProcess(display.Name, home.Path, ("SDL_AUDIO_DRIVER", "none"));

        game.AwaitScene(SceneNames.Loading);

        var (code, console) = game.Close();
        Assert.Equal(0, code);
        // Assert.Single returns the sole line, so any further complaint fails the test too.
        Assert.Contains("silent", Assert.Single(console));
    }

    [Fact]
    public void Without_a_display_or_OpenGL_the_game_says_so_in_one_line()
    {
        using var blind = new GameProcess(display: null, home.Path);
        AssertRefused(blind, "no display");

        using var old = new GameProcess(display.Name, home.Path, ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        AssertRefused(old, "OpenGL 3.3");
    }

    /// <summary>
    /// Settings.json as a pipe once held the start for ever behind a black window, the art's catalogue as a pipe held it
    /// before the window, and a page of the art at the splash; SIGTERM went unheard in two of them.
    /// </summary>
    [Fact]
    public void A_pipe_among_the_programs_files_is_refused_and_holds_nothing_up()
    {
        using (var program = new TemporaryFolder())
        {
            CopyProgram(program.Path, pipes: ["Assets/Resources/Settings.json", "Assets/Sound/music/home-intro.ogg"]);
            using var game = new GameProcess(program.Path, display.Name, home.Path, []);
            game.AwaitScene(SceneNames.Home);
            // The scene can be reached before the music is found unreadable, so the test waits for
            // the log line before it closes the game.
            Patience.WaitUntil(() => game.Log.Contains("home-intro.ogg is not a plain file"));

            var (code, console) = game.Close();
            Assert.Equal(0, code);
            // Asks for exactly two lines, in this order.
            Assert.Collection(console,
                line => Assert.Contains("Settings.json cannot be read", line),
                line => Assert.Contains("A sound could not be played", line));
        }

        (string Pipe, string Refusal)[] art = [("catalog.bin", "is no plain file."), ("Pages/font.png", "is not a plain file.")];
        // Without these the game cannot go on, so it must end by itself with code 1, and no scene
        // is awaited.
        foreach (var (pipe, refusal) in art)
        {
            using var program = new TemporaryFolder();
            CopyProgram(program.Path, pipes: [$"Assets/{pipe}"]);
            using var game = new GameProcess(program.Path, display.Name, home.Path, []);

            var (code, console) = game.AwaitExit();
            Assert.Equal(1, code);
            Assert.EndsWith($"{pipe} {refusal}", console[0]);
        }
    }

    /// <summary>Copies the program that the tests run, with a pipe at each of the given paths.</summary>
    static void CopyProgram(string folder, string[] pipes)
    {
        var source = AppContext.BaseDirectory;
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // File.Copy throws if the target exists, so the folder must start out empty.
            File.Copy(file, copy);
        }

        foreach (var pipe in pipes)
        {
            // The copied file has to go first, because mkfifo fails on a path that is taken.
            File.Delete(Path.Combine(folder, pipe));
            using var mkfifo = Process.Start("mkfifo", [Path.Combine(folder, pipe)]);
            mkfifo.WaitForExit();
        }
    }

    static void AssertRefused(GameProcess game, string reason)
    {
        var (code, console) = game.AwaitExit();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(console));
    }
}

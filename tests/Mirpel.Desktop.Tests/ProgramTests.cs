using Mirpel.Game;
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

    static void AssertRefused(GameProcess game, string reason)
    {
        var (code, console) = game.AwaitExit();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(console));
    }
}

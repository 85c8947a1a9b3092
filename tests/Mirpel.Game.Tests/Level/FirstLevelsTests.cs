using Mirpel.Tools;

namespace Mirpel.Game.Tests;

public sealed class FirstLevelsTests
{
    /// <summary>
    /// Only the pointer: the splash, the home's intro, level 1 with its lesson, the result, the home with its first cat and
    /// guide, and the start of level 2.
    /// </summary>
    [Fact]
    public void A_new_player_plays_level_1_by_pointer_comes_home_to_a_cat_and_goes_on_to_level_2()
    {
        using var play = new Playthrough(new HeadlessHost { Seed = 3 });
        var scenes = new List<string>();
        play.Stepped += () =>
        {
            if (scenes.LastOrDefault() != Scene.Current.Name) scenes.Add(Scene.Current.Name);
        };

        play.StartAnotherLevel();
        Assert.Equal(1, GameDataManager.Instance.getLevelNumber());
        play.StartAnotherLevel();

        var hub = GameDataManager.Instance;
        Assert.Equal((2, 2), (hub.getLevelNumber(), hub.getCurrentLevelNum()));
        Assert.InRange(hub.GetLevelInfo(0)[0], 1, 3);
        Assert.Equal((1, FirstVisit.Guided), (hub.HaveCatNumber, FirstVisit.Stage));
        Assert.Equal(5, Commondata.HeartNumber);
        Assert.Equal([SceneNames.Home, SceneNames.Level, SceneNames.Home, SceneNames.Level], scenes.Where(IsPlace));
    }

    static bool IsPlace(string scene) => scene is SceneNames.Home or SceneNames.Level;
}

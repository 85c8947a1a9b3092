using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public sealed class FirstLevelsTests
{
    /// <summary>
    /// Only the pointer: the splash, the home's intro, level 1 with its lesson, the result, the home with its first cat and
    /// guide, and on through the levels that teach and reward, each started from the home and left back to it.
    /// </summary>
    [Fact]
    public void A_new_player_plays_by_pointer_from_the_splash_through_the_first_fifteen_levels()
    {
        const int LastLevel = 15;
        using var play = new Playthrough(new HeadlessHost { Seed = 5 });
        var scenes = new List<string>();
        play.Stepped += () =>
        {
            if (scenes.LastOrDefault() != Scene.Current.Name) scenes.Add(Scene.Current.Name);
        };
        var hub = GameDataManager.Instance;

        play.StartAnotherLevel();
        Assert.Equal(1, hub.getLevelNumber());
        play.StartAnotherLevel();
        Assert.Equal((2, 2), (hub.getLevelNumber(), hub.getCurrentLevelNum()));
        Assert.Equal((1, FirstVisit.Guided), (hub.HaveCatNumber, FirstVisit.Stage));

        while (hub.getCurrentLevelNum() <= LastLevel) play.StartAnotherLevel();

        Assert.All(Enumerable.Range(0, LastLevel), level => Assert.InRange(hub.GetLevelInfo(level)[0], 1, 3));
        Assert.Equal((1, 1), (App.Settings.GetInt("pro_one"), App.Settings.GetInt("pro_nine")));
        string[] places = [.. scenes.Where(scene => scene is SceneNames.Home or SceneNames.Level)];
        Assert.Equal(places.Length, scenes.Count(scene => scene is not (SceneNames.Splash or SceneNames.Loading)));
        Assert.All(places.Index(), each => Assert.Equal(each.Index % 2 == 0 ? SceneNames.Home : SceneNames.Level, each.Item));
    }
}

using Mirpel.Game;
using Mirpel.Rig;

namespace Mirpel.Desktop.Tests;

public sealed class HomeRewardTests
{
    /// <summary>
    /// The guide's white message plate and its skip button, under the news of the first cat, read through any dimming.
    /// </summary>
    [Fact]
    public void Nothing_of_the_home_shows_through_the_news_of_a_new_cat()
    {
        using var display = new TestDisplay();
        using var game = new TestGame(SceneNames.Home, hub =>
        {
            TestGame.PassLevels(hub, 1);
            (FirstVisit.Stage, Commondata.PassNewLevel) = (FirstVisit.IntroSeen, true);
        }, host: new() { Codec = new SkiaPictureCodec() });
        game.RunFor(2.5f);
        Assert.True(game.Shows("Panel_UnLock") && game.Shows("Skip") && game.Shows("GuidePointer"));
        using var snapshots = new Snapshots(240, 400);

        using var over = snapshots.Take();
        UIInDoor.Instance.MainGroup.Active = false;
        using var without = snapshots.Take();

        Assert.True(over.Bytes.SequenceEqual(without.Bytes));
    }
}

/*
 * Plays one campaign from seed 1 up to level 7, then checks the wins, restarts, cats, errands,
 * routes and taps that its Figures counted.
 */
using Mirpel.Game;

namespace Mirpel.Tools.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void A_new_player_takes_the_guide_both_maps_a_button_on_the_world_and_a_restart_on_the_way_to_level_7()
    {
        using var campaign = new Campaign(seed: 1);
        campaign.PlayTo(7);

        var figures = campaign.Figures;
        // These exact counts belong to seed 1; another seed may give others.
        Assert.Equal((7, 1, 2), (figures.Wins, figures.Restarts, figures.Cats));
        Assert.Equal(1, figures.Errands["guide"]);
        Assert.All([SceneNames.Home, SceneNames.ScrollingMap, SceneNames.BentMap],
            route => Assert.Contains(route, figures.Routes.Keys));
        Assert.True(figures.PadTaps > 0, "No level was picked on the bent world's ground.");
    }
}

/*
 * Tests buying furniture in the home: locked places, previews, purchases and what is kept after
 * leaving. The tests click through the decorate panel of a HubGame and compare coins and owned
 * pieces with the mesh that really stands in the room, which VariantShown looks up.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public sealed class FurnitureTests
{
    [Fact]
    public void A_place_opens_with_its_level_is_bought_and_is_still_there_after_a_restart()
    {
        // Declared outside the using block because it must outlive the first game: the second one
        // runs on the same host and finds there what was saved.
        HeadlessHost host;
        using (var game = new HubGame(passed: 10, coins: 850))
        {
            host = game.Host;
            game.Click("Decorate", "Panel_Decorate/Lamp");
            Assert.Contains("13", game.Texts);
            game.Click("Locked/OK", "Panel_Decorate/Sofa/Buy");
            game.Pointer.DoubleClick("Panel_Decorate/CatTree");

            // Sofa and cat tree cost 800 together. The lamp was still locked and isn't counted.
            Assert.Equal((50, 2), (Commondata.coin_count, game.Hub.HaveFurintureNumber));
            Assert.Equal(HomeLayers.InDoorObstacle, Scene.Current.Root.Find("NaveSet")!.Layer);
            Assert.True(game.Shows("CatTree/BoxSet"));
        }

        using var restarted = new TestGame(SceneNames.Home, host: host);
        restarted.Step(2);
        // The two bought places show their first variant, and the lamp's place stays empty.
        Assert.Equal((0, 0, -1), (VariantShown("Sofa"), VariantShown("CatTree"), VariantShown("Lamp")));
        Assert.True(restarted.Shows("CatTree/BoxSet") && restarted.Shows("Plant/BoxSet"));
        Assert.False(restarted.Shows("Lamp/BoxSet"));
    }

    [Theory]
    [InlineData("Wall")]
    [InlineData("Table")]
    public void A_preview_is_undone_by_the_back_key_and_a_bought_variant_stays(string place)
    {
        var price = RoomPlan.Places.Single(each => each.Name == place).Variants[1].Price;
        // The coins match the price of variant 1 exactly. Left wraps from variant 0 to 2, which
        // they don't cover, so Buy opens the coin panel; Right later leads to variant 1 and leaves
        // 0 coins.
        using var game = new HubGame(passed: 25, coins: price);
        game.Click("Decorate", $"Panel_Decorate/{place}", "Left");
        Assert.Equal(2, VariantShown(place));

        game.Click("Panel_Furniture/Buy", "Panel_GetCoins/Close");
        // During the preview the camera stands at x 0 for the wall but elsewhere for the table.
        Assert.Equal(place == "Wall", Camera.Main.Node.Position.X == 0);
        game.PressBack();
        Assert.Equal(0, VariantShown(place));
        Assert.Equal(1, UIInDoor.Instance.MainGroup.Alpha);

        game.Click("Decorate", $"Panel_Decorate/{place}", "Right", "Panel_Furniture/Buy");
        game.ComeHomeAgain();
        Assert.Equal((1, 0), (VariantShown(place), Commondata.coin_count));

        // Variant 0 can be chosen again without any coins, and the number of owned pieces stays at
        // 1.
        game.Click("Decorate", $"Panel_Decorate/{place}", "Left", "Choose");
        Assert.Equal((0, 1), (VariantShown(place), game.Hub.HaveFurintureNumber));
    }

    /// <summary>The index of the variant whose mesh stands in the room; -1 for none.</summary>
    static int VariantShown(string place)
    {
        // More than one mesh in the holder throws. An empty holder gives null, which matches no
        // variant's mesh, and FindIndex then returns -1. The comparison needs variant.Mesh() to
        // return an equal mesh on each call.
        var mesh = HeadlessRun.Shown($"Room/{place}/Holder").Single().All<MeshRenderer>().SingleOrDefault()?.Mesh;
        return Array.FindIndex(RoomPlan.Places.Single(each => each.Name == place).Variants, variant => variant.Mesh() == mesh);
    }
}

/*
 * Plays board effects on a bare stage and checks that they show, stand in the right places and go
 * away. Spawner adds its component to the current scene, so a BareStage must exist first. Playing
 * then lists the shown nodes that have a Lifespan.
 */
namespace Mirpel.Game.Tests;

public class CustomAnimationsTests
{
    const int Side = 9;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_effect_is_seen_and_then_put_away_each_time_it_plays(bool pooling)
    {
        using var stage = new BareStage();
        var effects = Spawner(pooling);

        // The list runs twice so that, with pooling, each effect is also played after an earlier
        // play was put away.
        foreach (var type in Enum.GetValues<animType>().Concat(Enum.GetValues<animType>()))
        {
            effects.doAnim(type, 0, 0);
            stage.RunFor(0.15f);
            Assert.True(stage.VerticesDrawn() > 0, $"{type} shows nothing");

            stage.RunFor(2);
            Assert.Empty(Playing());
        }

        // Hidden nodes count here too: pooling keeps them for reuse, and without it none may
        // remain.
        Assert.Equal(pooling, Scene.Current.Root.All<Lifespan>().Any());
    }

    /// <summary>
    /// Spawner maps cell (x, y) to (x + 1, y + 2, 3), so cell (4, 6) gives 5 8 3. ARROWTX adds
    /// beams one cell to the right and one up, but at (8, 8), the last cell of a side of 9, one to
    /// the left and one down.
    /// </summary>
    [Theory]
    [InlineData(animType.BOMB, 4, 6, "Blast 5 8 3")]
    [InlineData(animType.ARROWVH, 4, 6, "Column beam 5 8 3", "Row beam 5 8 3")]
    [InlineData(animType.ARROWTX, 0, 0, "Column beam 1 2 3", "Row beam 1 2 3", "Column beam 2 2 3", "Row beam 1 3 3")]
    [InlineData(animType.ARROWTX, 8, 8, "Column beam 9 10 3", "Row beam 9 10 3", "Column beam 8 10 3", "Row beam 9 9 3")]
    [InlineData(animType.COMBONICE, 0, 0, "Nice! 0 0 -7")]
    [InlineData(animType.COUNTDOWNBOOM, 4, 6, "Countdown blast 0 0 -7")]
    [InlineData(animType.NOMOREMOVES, 4, 6, "No more moves 0 0 0")]
    [InlineData((animType)37, 4, 6)]
    public void Effects_appear_in_their_places(animType type, int x, int y, params string[] expected)
    {
        using var stage = new BareStage();

        Spawner(pooling: true).doAnim(type, [x, y]);

        Assert.Equal(expected, Playing().Select(node => $"{node.Name} {node.Position.X} {node.Position.Y} {node.Position.Z}"));
    }

    [Fact]
    public void Two_scores_of_one_cell_float_side_by_side_and_each_goes_after_its_own_time()
    {
        using var stage = new BareStage();
        var popup = BoardEffects.ScorePopup.Instantiate(Scene.Current.Root).Require<HUDPopUp>();

        popup.display(30);
        stage.RunFor(0.2f);
        popup.display(60);
        Assert.Equal(["", "+30", "+60"], stage.Texts);

        // After this run +30 is 0.8 s old and +60 is 0.6 s old, so a score must last longer than
        // 0.6 s but not beyond 0.8 s.
        stage.RunFor(0.6f);
        Assert.Equal(["", "+60"], stage.Texts);

        stage.RunFor(0.2f);
        Assert.Equal([""], stage.Texts);
    }

    static CustomAnimations Spawner(bool pooling)
    {
        var effects = Scene.Current.Root.Add<CustomAnimations>();
        BoardEffects.Fill(effects);
        effects.Attach((x, y) => new(x + 1, y + 2, 3), Side, Side, pooling);
        return effects;
    }

    static IEnumerable<Node> Playing() =>
        Scene.Current.Root.All<Lifespan>().Select(life => life.Node).Where(node => node.IsShown);
}

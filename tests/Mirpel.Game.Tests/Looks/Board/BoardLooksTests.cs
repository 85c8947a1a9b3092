/*
 * Builds the board's skins and its reshuffle jar on a bare stage and judges them by their size,
 * the vertices drawn and the parts left active.
 */
namespace Mirpel.Game.Tests;

public class BoardLooksTests
{
    [Fact]
    public void Every_skin_is_one_unit_square_and_draws_pictures_that_exist()
    {
        using var stage = new BareStage();
        // Reflection picks up new public fields by itself, whether they hold one template or a
        // collection.
        var skins = typeof(BoardLooks).GetFields().SelectMany(
            field => field.GetValue(null) as IEnumerable<Template> ?? [(Template)field.GetValue(null)!]);

        foreach (var skin in skins.Distinct().Where(skin => skin.Name != "No border"))
        {
            var node = skin.Instantiate(Scene.Current.Root);
            Assert.Equal(Vector2.One, node.Require<Sprite>().Size);
            Assert.True(stage.VerticesDrawn() > 0, $"{skin.Name} shows nothing");
            // A skin is hidden once checked, so that the next one's vertices are counted alone.
            node.Active = false;
        }
    }

    [Fact]
    public void The_jar_goes_away_by_itself_and_comes_back_for_the_next_reshuffle()
    {
        using var stage = new BareStage();
        var jar = JarLook.Build(Scene.Current.Root);

        for (var reshuffle = 0; reshuffle < 2; reshuffle++)
        {
            foreach (var part in jar.Children) part.Active = true;
            stage.RunFor(4);
            Assert.True(stage.VerticesDrawn() > 0);

            // The jar still shows after 4 seconds and must be gone by 4.6, in the second round as
            // in the first.
            stage.RunFor(0.6f);
            Assert.DoesNotContain(jar.Children, part => part.Active);
        }
    }
}

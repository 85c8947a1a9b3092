/*
 * Follows the guide that a new player sees after the first level, from choosing a cat to lifting
 * it. AfterLevel1 starts each test at the point where the guide begins, the tests then obey it,
 * back out of it or skip it, and AssertGuideIsOver checks the common end state. One test measures
 * instead whether the pointing hand hides any text in the cat picker.
 */
using System.Drawing;

namespace Mirpel.Game.Tests;

public sealed class FirstRunGuideTests
{
    /// <summary>
    /// Worked out anew on each use, because the cat may have moved between two taps. The point lies
    /// 0.45 above the cat's node, so that the tap meets its body and not the floor at its feet.
    /// </summary>
    static Vector2 CatPoint =>
        Camera.Main.WorldToView(CatController.Instance.Cats[0].GetInChildren<CatIK>()!.Node.Position + 0.45f * Vector3.UnitY);

    static Vector2 PictureMiddle(Node hand)
    {
        var picture = hand.GetInChildren<Sprite>()!;
        var bounds = picture.Bounds;
        return Camera.Main.WorldToView(picture.Node.ToWorld(new((bounds.Min + bounds.Max) / 2, 0)));
    }

    [Fact]
    public void The_guide_is_finished_by_doing_what_it_says()
    {
        using var game = AfterLevel1();
        game.Click("AddButton");
        // The picker can't be closed until a cat has been chosen, which the next click does first.
        Assert.False(game.Shows("Panel_SelectCat/Close"));
        game.Click("Panel_SelectCat/Cat0", "Close");
        game.RunFor(0.5f);
        Assert.False(game.Shows("Start"));

        game.Pointer.Click(CatPoint);
        // A player taps the picture of the hand, not the tip of its finger, so the picture must not cover a prop.
        game.Pointer.Click(PictureMiddle(HeadlessRun.Shown("GuideHand2").Single()));
        game.RunUntil(() => game.Shows("GuideHand3"));
        game.Pointer.Press(CatPoint);
        game.RunFor(1);
        Assert.Contains("Carry it anywhere you like, then let go.", game.Texts);
        game.Pointer.Release();
        game.RunFor(1);

        AssertGuideIsOver(game);
    }

    [Fact]
    public void The_guide_points_back_to_an_unused_picker_and_can_be_skipped()
    {
        using var game = AfterLevel1();
        game.Click("AddButton");
        // Leaves the picker without choosing a cat, so the guide has to point at the button again.
        game.PressBack();
        Assert.True(game.Shows("GuidePointer"));

        game.Click("AddButton", "Panel_SelectCat/Cat0", "Close", "Skip");
        game.RunFor(0.1f);

        AssertGuideIsOver(game);
        Assert.True(UIInDoor.Instance.cat1.IsRunning);
    }

    [Fact]
    public void The_hand_in_the_cat_picker_leaves_its_words_to_be_read()
    {
        using var game = AfterLevel1();
        game.Click("AddButton");
        var picker = HeadlessRun.Shown("Panel_SelectCat").Single();
        foreach (var step in (string[])["the first cat", "the cross"])
        {
            var hand = picker.Subtree().Single(node => node.IsShown && node.Name == "Hand").GetInChildren<Sprite>()!;
            var (low, high) = (hand.Node.ToWorld(new(hand.Bounds.Min, 0)), hand.Node.ToWorld(new(hand.Bounds.Max, 0)));
            // The hand may be turned or mirrored, which can swap its corners in world space.
            // Sorting the coordinates keeps width and height positive, as the intersection test
            // needs.
            var box = RectangleF.FromLTRB(MathF.Min(low.X, high.X), MathF.Min(low.Y, high.Y), MathF.Max(low.X, high.X),
                MathF.Max(low.Y, high.Y));
            var covered = TextBoxes.Under(picker).Where(text => text.Box.IntersectsWith(box)).Select(text => text.Text);
            Assert.True(!covered.Any(), $"The hand at {step} covers {string.Join(", ", covered)}.");
            // Choosing the cat at the end of the first pass moves the hand on to the cross, which
            // the second pass then measures.
            game.Click("Panel_SelectCat/Cat0");
        }
    }

    static HubGame AfterLevel1()
    {
        // The stage and the new level are set in prepare, so the home already finds them when it
        // opens. Confirming the unlock panel then clears the way for the guide.
        var game = new HubGame(1, prepare: _ => (FirstVisit.Stage, Commondata.PassNewLevel) = (FirstVisit.IntroSeen, true));
        game.Click("Panel_UnLock/OK");
        return game;
    }

    static void AssertGuideIsOver(HubGame game)
    {
        Assert.Equal(FirstVisit.Guided, FirstVisit.Stage);
        Assert.All(["Start", "AddButton", "Decorate"], button => Assert.True(game.Shows(button)));
        Assert.DoesNotContain(["Skip", "GuideMessage", "GuidePointer", "GuideHand1", "GuideHand3"], game.Shows);
    }
}

/*
 * Plays a one-second clip over a resting figure by trigger, and checks the paw's height during the
 * blend, at full effect and after the return to idle.
 */
namespace Mirpel.Engine.Tests;

public class AnimatorTests
{
    [Fact]
    public void A_triggered_clip_blends_in_plays_through_and_hands_back_to_the_rest_pose()
    {
        using var game = new HeadlessRun();
        var figure = Scene.Current.Root.Child("figure");
        var paw = figure.Child("paw", y: 5);
        var animator = figure.Add(new Animator(new("idle", 1, loops: true), new AnimationClip("wave", 1).Move("paw", (0, 0, 10))))
            .On("greet", "wave").After("wave", "idle");
        game.Step();

        animator.SetTrigger("greet");
        game.Step();
        Assert.InRange(paw.Y, 5.1f, 10);

        game.RunFor(0.5f);
        // The blend is over, so the clip's 10 is added in full to the resting height of 5.
        Assert.Equal(15, paw.Y);

        game.RunFor(1);
        Assert.Equal((true, 5), (animator.IsPlaying("idle"), paw.Y));
    }
}

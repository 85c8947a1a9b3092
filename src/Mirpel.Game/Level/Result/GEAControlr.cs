/*
 * Slides in the win or lose dialog with the panel sound, and after a win lights the earned stars
 * on timers.
 */
namespace Mirpel.Game;

/// <summary>Brings the result dialogs in, and lights the stars of a win one by one.</summary>
public sealed class GEAControlr : Component
{
    const float FirstStarSeconds = 1;
    const float StarGapSeconds = 0.5f;

    public SlidingPanel DialogWin = null!, DialogLose = null!;
    public Node[] Star_on = [];

    AudioPlayer audioPlayer = null!;

    public void showWinDialog(int stars)
    {
        BringIn(DialogWin);
        foreach (var (k, star) in Star_on.Take(stars).Index())
        {
            // Delays count from this call, not from the panel's arrival: three stars light after
            // 1, 1.5 and 2 seconds, and 0 stars schedules nothing.
            Delay(FirstStarSeconds + k * StarGapSeconds, () =>
            {
                star.Active = true;
                audioPlayer.transitionsStar.play();
            });
        }
    }

    public void showLoseDialog() => BringIn(DialogLose);

    protected override void Awake() => audioPlayer = Node.Require<AudioPlayer>();

    void BringIn(SlidingPanel dialog)
    {
        dialog.MoveIn();
        audioPlayer.panel_up.play();
    }
}

namespace Mirpel.Game;

/// <summary>Makes a target's picture flash twice now and then, if it is one of the six candies.</summary>
/// <param name="flash">A hidden, additive sprite over it.</param>
public sealed class TopTargetAnim(Sprite gem, Sprite flash) : Component
{
    const int Candies = 6, Flashes = 2;
    const float wfs1 = 0.2f, wfs2 = 1.5f;

    readonly float wfs0 = 0.1f * Dice.Looks.Range(5, 15);
    bool hasEnded;

    protected override void OnEnable() => StartRoutine(Blink());

    IEnumerable<Wait> Blink()
    {
        flash.Enabled = false;
        while (!(hasEnded |= Time.Scale != 1))
        {
            yield return Wait.Seconds(wfs0);
            if (!TargetPictures.All.Take(Candies).Contains(gem.Picture?.Name)) yield break;

            (flash.Picture, flash.Size) = (gem.Picture, gem.Size);
            for (var i = 1; i <= Flashes; i++)
            {
                flash.Enabled = true;
                yield return Wait.Seconds(wfs1);
                flash.Enabled = false;
                yield return Wait.Seconds(i < Flashes ? wfs1 : wfs2);
            }
        }
    }
}

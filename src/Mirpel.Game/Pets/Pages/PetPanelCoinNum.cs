/*
 * Rewrites the label only when the coin count differs from the one last drawn.
 */
namespace Mirpel.Game;

/// <summary>Keeps its label at the player's coins.</summary>
public sealed class PetPanelCoinNum : EverySixthFrame
{
    /// <summary>
    /// Null until the first refresh, so a count of 0 is drawn too.
    /// </summary>
    int? shown;

    protected override void Start() => GameDataManager.Instance.addConin_Count(0);

    protected override void Refresh()
    {
        if (shown != Commondata.coin_count) Node.Require<Label>().Text = Amounts.Text(Commondata.coin_count);
        shown = Commondata.coin_count;
    }
}

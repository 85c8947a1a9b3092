/*
 * Polls the shared coin count every sixth frame and rewrites the label only when it differs from
 * the count last shown, so code that pays or spends coins need not notify it.
 */
namespace Mirpel.Game;

/// <summary>Keeps the label on its node at the player's coins.</summary>
public sealed class CoinNumber : Component
{
    const int FramesBetweenChecks = 6;

    Label label = null!;
    int oldCoinNum;

    protected override void Start()
    {
        label = Node.Require<Label>();
        GameDataManager.Instance.addConin_Count(0);
        Show();
    }

    protected override void Update()
    {
        if (Time.Frame % FramesBetweenChecks == 0 && oldCoinNum != Commondata.coin_count) Show();
    }

    void Show() => label.Text = Amounts.Text(oldCoinNum = Commondata.coin_count);
}

/*
 * Opening the panel shows the balance, and the reward is paid in Grant, the callback handed to the
 * ad, not in WatchTV.
 */
namespace Mirpel.Game;

/// <summary>Gives coins for watching a video.</summary>
public sealed class UIGetCoins : HomePanel
{
    public const int Reward = 200;

    public Emitter CoinsParticle = null!;
    public SoundClip? CoinsPop;
    public Label CoinNumber = null!;

    public void WatchTV() => RewardedAd.Show(Grant);

    protected override void OnOpen() => ShowCoins();

    void Grant()
    {
        Hub.addConin_Count(Reward);
        Home.PlaySound(CoinsPop, OneShot: true);
        // Must follow the payment, as the label keeps its old text until set again.
        ShowCoins();
        CoinsParticle.Play();
    }

    void ShowCoins() => CoinNumber.Text = Amounts.Text(Commondata.coin_count);
}

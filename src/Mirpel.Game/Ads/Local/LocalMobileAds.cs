/*
 * Serves ad requests from a LocalAdServer, which delays the answers and decides which units have
 * an ad; the banners and full-screen ads handed out keep using that server.
 */
namespace Mirpel.Game;

/// <summary>The mobile ads network of a desktop.</summary>
public sealed class LocalMobileAds(LocalAdServer server) : IMobileAds
{
    /// <summary>Changes nothing here: the game's own cats are fit for anyone.</summary>
    public bool IsChildDirected { get; set; }

    public void Initialize(Action completed) => server.Answer(completed);

    public IBannerView CreateBanner(string unit, BannerPosition position) => new LocalBanner(server, unit, position);

    public void LoadInterstitial(string unit, Action<IFullScreenAd?, string?> answered) =>
        Load(unit, isRewarded: false, answered);

    public void LoadRewarded(string unit, Action<IFullScreenAd?, string?> answered) => Load(unit, isRewarded: true, answered);

    /// <summary>
    /// Whether the unit is filled is asked when the answer falls due. The callback gets either an
    /// ad or an error, never both; from a silent server it gets no call.
    /// </summary>
    void Load(string unit, bool isRewarded, Action<IFullScreenAd?, string?> answered) => server.Answer(() =>
    {
        if (server.Fills(unit)) answered(new LocalFullScreenAd(server, unit, isRewarded), null);
        else answered(null, LocalAdServer.NoFill);
    });
}

/*
 * Plays rewarded videos by placement and reports to the listeners. Load puts a filled placement
 * into the loaded set and Show takes it out, so a placement must be loaded again before each
 * showing; loading it twice in a row still allows one.
 */
namespace Mirpel.Game;

/// <summary>The video network of a desktop.</summary>
public sealed class LocalZenkoAds(LocalAdServer server) : IZenkoAds
{
    readonly HashSet<string> loaded = [];

    /// <summary>Changes nothing here: no data leaves the machine.</summary>
    public void SetMetaData(string category, string key, string value) { }

    public void Initialize(string gameId, bool testMode, IZenkoAdsInitializationListener listener) => server.Answer(() =>
    {
        if (gameId != "") listener.OnInitializationComplete();
        else listener.OnInitializationFailed(ZenkoAdsInitializationError.InvalidGameId, "No game id is set up.");
    });

    public void Load(string placement, IZenkoAdsLoadListener listener) => server.Answer(() =>
    {
        if (server.Fills(placement))
        {
            loaded.Add(placement);
            listener.OnZenkoAdsAdLoaded(placement);
        }
        else listener.OnZenkoAdsFailedToLoad(placement, ZenkoAdsLoadError.NoFill, LocalAdServer.NoFill);
    });

    public void Show(string placement, IZenkoAdsShowListener? listener = null)
    {
        // The order matters: a call during another ad leaves the placement loaded for a later try,
        // while a playback failure comes after Remove and so uses the load up.
        if (server.IsShowing) Fail(ZenkoAdsShowError.AlreadyShowing, "Another ad is on the screen.");
        else if (!loaded.Remove(placement)) Fail(ZenkoAdsShowError.NotReady, "The placement has not loaded.");
        else if (server.FailsToPlay) Fail(ZenkoAdsShowError.PlaybackFailed, "The video cannot be played.");
        else
        {
            AdScreens.Video(server.Node, OnOver);
            listener?.OnZenkoAdsShowStart(placement);
        }

        // Failures go through the server's delay, so the listener hears of them after Show has
        // returned, or not at all while the server is silent.
        void Fail(ZenkoAdsShowError error, string message) =>
            server.Answer(() => listener?.OnZenkoAdsShowFailure(placement, error, message));

        void OnOver(bool wasWatched) => listener?.OnZenkoAdsShowComplete(
            placement, wasWatched ? ZenkoAdsShowCompletionState.Completed : ZenkoAdsShowCompletionState.Skipped);
    }
}

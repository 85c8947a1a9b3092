/*
 * Plays one ad at most once: Show spends CanShow and opens a card or a video, whose end runs
 * OnOver, with any reward paid before Closed is raised.
 */
namespace Mirpel.Game;

/// <summary>An interstitial is a card; a rewarded ad is a video.</summary>
sealed class LocalFullScreenAd(LocalAdServer server, string unit, bool isRewarded) : IFullScreenAd
{
    const int RewardAmount = 1;

    public event Action? Closed;

    public bool CanShow { get; private set; } = true;

    public string ResponseInfo => $"local ad for {unit}";

    public void Show(Action<int>? earnedReward = null)
    {
        if (!CanShow) return;

        CanShow = false;
        if (isRewarded) AdScreens.Video(server.Node, OnOver);
        else AdScreens.Card(server.Node, OnOver);

        void OnOver(bool wasWatched)
        {
            if (wasWatched) earnedReward?.Invoke(RewardAmount);
            Closed?.Invoke();
        }
    }

    /// <summary>
    /// Only prevents a later Show; an ad already on the screen still raises Closed when it ends.
    /// </summary>
    public void Destroy() => CanShow = false;
}

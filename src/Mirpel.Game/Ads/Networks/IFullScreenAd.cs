namespace Mirpel.Game;

/// <summary>An interstitial or a rewarded ad that has loaded. It shows once.</summary>
public interface IFullScreenAd
{
    event Action? Closed;

    bool CanShow { get; }

    /// <summary>What the network says about the ad, for the log.</summary>
    string ResponseInfo { get; }

    /// <param name="earnedReward">Gets the amount if a rewarded ad is watched to its end.</param>
    void Show(Action<int>? earnedReward = null);

    void Destroy();
}

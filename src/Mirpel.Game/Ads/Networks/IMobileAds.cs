namespace Mirpel.Game;

/// <summary>The network for banners, interstitials and rewarded ads. It answers later, on the game's thread.</summary>
public interface IMobileAds
{
    /// <summary>Asks that only ads fit for children are served.</summary>
    bool IsChildDirected { set; }

    void Initialize(Action completed);

    /// <summary>A banner as wide as the screen, not yet loaded.</summary>
    IBannerView CreateBanner(string unit, BannerPosition position);

    /// <summary>Answers with the ad, or with an error's message.</summary>
    void LoadInterstitial(string unit, Action<IFullScreenAd?, string?> answered);

    /// <inheritdoc cref="LoadInterstitial"/>
    void LoadRewarded(string unit, Action<IFullScreenAd?, string?> answered);
}

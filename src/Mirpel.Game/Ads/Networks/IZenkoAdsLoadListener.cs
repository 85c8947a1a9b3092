namespace Mirpel.Game;

/// <summary>Hears whether a placement has loaded.</summary>
public interface IZenkoAdsLoadListener
{
    void OnZenkoAdsAdLoaded(string placement);

    void OnZenkoAdsFailedToLoad(string placement, ZenkoAdsLoadError error, string message);
}

public enum ZenkoAdsLoadError { NoFill }

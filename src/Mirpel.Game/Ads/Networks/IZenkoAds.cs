namespace Mirpel.Game;

/// <summary>The network for videos, which are loaded and shown by placement. It answers later, on the game's thread.</summary>
public interface IZenkoAds
{
    void SetMetaData(string category, string key, string value);

    void Initialize(string gameId, bool testMode, IZenkoAdsInitializationListener listener);

    void Load(string placement, IZenkoAdsLoadListener listener);

    /// <summary>Shows what was loaded for a placement, which then needs loading again.</summary>
    void Show(string placement, IZenkoAdsShowListener? listener = null);
}

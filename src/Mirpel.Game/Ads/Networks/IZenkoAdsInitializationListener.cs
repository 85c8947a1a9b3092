namespace Mirpel.Game;

/// <summary>Hears whether the video network came up.</summary>
public interface IZenkoAdsInitializationListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(ZenkoAdsInitializationError error, string message);
}

public enum ZenkoAdsInitializationError { InvalidGameId }

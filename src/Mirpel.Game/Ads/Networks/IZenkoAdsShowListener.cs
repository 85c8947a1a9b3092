namespace Mirpel.Game;

/// <summary>Follows the show of a video, which ends in either a failure or a completion.</summary>
public interface IZenkoAdsShowListener
{
    void OnZenkoAdsShowFailure(string placement, ZenkoAdsShowError error, string message);

    void OnZenkoAdsShowStart(string placement) { }

    void OnZenkoAdsShowClick(string placement) { }

    void OnZenkoAdsShowComplete(string placement, ZenkoAdsShowCompletionState state);
}

public enum ZenkoAdsShowError { NotReady, AlreadyShowing, PlaybackFailed }

/// <summary>How a show ended. Only <see cref="Completed"/> earns a reward.</summary>
public enum ZenkoAdsShowCompletionState { Skipped, Completed, Unknown }

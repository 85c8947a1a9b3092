namespace Mirpel.Game;

/// <summary>Holds a scene's ad panels with the video network's ids. It does nothing by itself.</summary>
public sealed class AdsControl : Component
{
    public const string ZoneName = "rewardedVideoZone";

    public static string GameId => GameData.zenkoAdsGameId;

    public Node? adsPanel { get; init; }
    public Node? adsPanel1 { get; init; }
}

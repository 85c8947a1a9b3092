namespace Mirpel.Game;

/// <summary>The ids of the ad units, and which units and placements the local networks have an ad for.</summary>
public sealed record AdSettings
{
    public string BannerUnit { get; set; } = "";

    public string InterstitialUnit { get; set; } = "";

    public string RewardedUnit { get; set; } = "";

    public string VideoGameId { get; set; } = "";

    /// <summary>Unit ids and placement names that load; every other one answers "no fill".</summary>
    public string[] Filled { get; set; } = [];
}

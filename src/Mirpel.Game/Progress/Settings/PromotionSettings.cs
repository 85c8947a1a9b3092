namespace Mirpel.Game;

/// <summary>Where the lists of other games come from. A screen whose address is empty contacts nobody and never shows.</summary>
public sealed record PromotionSettings
{
    /// <summary>The descriptor of the more-games page.</summary>
    public string MoreGamesUrl { get; set; } = "";

    /// <summary>The descriptor of the cross-promotion window.</summary>
    public string CrossPromoUrl { get; set; } = "";

    /// <summary>The server that has each picture at "/image/" followed by its name.</summary>
    public string ImageServerUrl { get; set; } = "";

    /// <summary>Hours after a show of the cross-promotion window before a run prepares it again.</summary>
    public int CrossPromoHours { get; set; } = 4;

    /// <summary>The games of the once-per-launch popup and of the static lists, each as "title,package id".</summary>
    public string[] Games { get; set; } = [];
}

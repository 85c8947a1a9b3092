namespace Mirpel.Game;

/// <summary>The rules of lives, and the key through which scenes pass the level to play.</summary>
public static class ConfigData
{
    public const string level_name = "VezaZorav_Level_Name";
    public const int maxLife = 5;

    /// <summary>Seconds until one life comes back.</summary>
    public const int every_heart_need_time = 600;

    /// <summary>Coins to fill the lives.</summary>
    public const int buyHeartCoin = 3000;
}

namespace Mirpel.Game;

/// <summary>The star ladder, and how far the player has come on it.</summary>
public static class SnowMissionGameData
{
    const string StarsKey = "SnowTotalNumber", ClaimedKey = "SnowRewardNomber";

    public static readonly IReadOnlyList<(int snowNumber, Prize Prize)> Tiers =
    [
        (21, Prize.Boosters(Booster.SingleCell)),
        (40, Prize.Coins(800)),
        (65, Prize.Boosters(Booster.Block)),
        (100, Prize.Boosters(Booster.Reshuffle)),
        (150, Prize.Boosters(Booster.Row)),
        (200, Prize.Boosters(Booster.Column)),
        (254, Prize.Coins(2500)),
        (290, Prize.Boosters(Booster.SingleCell, 3)),
        (340, Prize.Boosters(Booster.Block, 3)),
    ];

    /// <summary>All the stars that the player has won.</summary>
    public static int Stars
    {
        get => App.Settings.GetInt(StarsKey);
        set => App.Settings.SetInt(StarsKey, value);
    }

    /// <summary>How many tiers are claimed, and so the index of the next.</summary>
    public static int Claimed
    {
        get => Math.Clamp(App.Settings.GetInt(ClaimedKey), 0, Tiers.Count);
        set => App.Settings.SetInt(ClaimedKey, value);
    }
}

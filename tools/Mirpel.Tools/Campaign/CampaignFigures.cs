namespace Mirpel.Tools;

/// <summary>What a campaign met on its way, for its report.</summary>
public sealed class CampaignFigures
{
    public int Attempts { get; set; }
    public int Wins { get; set; }
    public int Losses { get; set; }
    public int Restarts { get; set; }
    public int LifeWaits { get; set; }
    public int PadTaps { get; set; }
    public int BoostersUsed { get; set; }
    public int BoostersBought { get; set; }
    public int Cats { get; set; }
    public int PlacedCats { get; set; }
    public int Stars { get; set; }
    public int Pets { get; set; }
    public int Furniture { get; set; }
    public int MissionsTaken { get; set; }
    public int StarTiers { get; set; }
    public int DailyPrizes { get; set; }
    public double GameSeconds { get; set; }

    /// <summary>The length of the save at the end, against the largest that the game reads.</summary>
    public int SaveBytes { get; set; }

    /// <summary>Levels entered, by the scene that they were entered from.</summary>
    public Dictionary<string, int> Routes { get; } = [];

    /// <summary>Errands that got what they were after, by name.</summary>
    public Dictionary<string, int> Errands { get; } = [];

    public IEnumerable<string> Lines()
    {
        yield return $"attempts {Attempts}";
        yield return $"wins {Wins}";
        yield return $"losses {Losses}";
        yield return $"restarts {Restarts}";
        yield return $"life_waits {LifeWaits}";
        yield return $"world_button_taps {PadTaps}";
        yield return $"boosters_used {BoostersUsed}";
        yield return $"boosters_bought {BoostersBought}";
        yield return $"cats {Cats}";
        yield return $"cats_in_room {PlacedCats}";
        yield return $"stars {Stars}";
        yield return $"pets {Pets}";
        yield return $"furniture_owned {Furniture}";
        yield return $"map_missions_taken {MissionsTaken}";
        yield return $"star_rewards_taken {StarTiers}";
        yield return $"daily_prizes_taken {DailyPrizes}";
        yield return $"game_hours {GameSeconds / 3600:0.0}";
        yield return $"save_bytes {SaveBytes}";
        foreach (var (route, count) in Routes) yield return $"levels_from_{route} {count}";
        foreach (var (errand, count) in Errands) yield return $"errand_{errand} {count}";
    }
}

using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>One monkey let loose on one made-up save. Afterwards nothing may be lost, and a level must start.</summary>
/// <param name="Seconds">The game time spent in each scene while the monkey had its way.</param>
/// <param name="Buttons">The paths of the buttons that it pressed.</param>
public sealed record MonkeyRound(Dictionary<string, double> Seconds, IReadOnlyCollection<string> Buttons, int Wins)
{
    public static MonkeyRound Play(int seed, double seconds)
    {
        var (host, dice) = (new HeadlessHost { Seed = seed }, new Dice(seed));
        SavedStage.Write(host, dice);
        using var play = new Playthrough(host, AnySettings(dice));
        var (monkey, before, winsBefore) = (new Monkey(play, dice), new Belongings(), WinsSoFar);
        Dictionary<string, double> spent = [];
        void Count() => spent[Scene.Current.Name] = spent.GetValueOrDefault(Scene.Current.Name) + Time.RealDelta;

        return GameFaultException.Explaining(() => monkey.Trail, () =>
        {
            play.Stepped += Count;
            monkey.Play(seconds);
            play.Stepped -= Count;
            var round = new MonkeyRound(spent, monkey.Presses.Keys, WinsSoFar - winsBefore);

            // The testing aids can wipe the save.
            if (!GameSettings.Current.TestingAids) CheckProgress(before);
            play.StartAnotherLevel();
            return round;
        });
    }

    static int WinsSoFar => GameData.level_infos.Sum(result => result[^1]);

    static void CheckProgress(Belongings before)
    {
        before.CheckAchievementsKept();
        Belongings.CheckStarTotal();
    }

    /// <summary>As shipped, or with other ads, other games to promote and the testing aids.</summary>
    static Action<GameSettings> AnySettings(Dice dice)
    {
        var (ads, promotes, hasAids) = (dice.Range(0, 3), dice.Chance(0.3f), dice.Chance(0.05f));
        return settings =>
        {
            var units = settings.Ads;
            string[] all = [.. units.Filled, units.BannerUnit, units.InterstitialUnit, GameData.zenkoAdsVideoZoneId];
            units.Filled = new[] { [], units.Filled, all }[ads];
            settings.TestingAids = hasAids;
            if (!promotes) return;

            (settings.PackageId, settings.StorePagePrefix) = ("example.mirpel", "https://store.example/");
            settings.Promotion.Games = ["Tiny Rocket,example.game1", "Bubble Barn,example.game2"];
        };
    }
}

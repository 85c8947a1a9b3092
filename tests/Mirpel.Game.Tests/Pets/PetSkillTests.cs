using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public sealed class PetSkillTests
{
    const int FirstWinCoins = 200;

    /// <summary>A counter that no goal and no one-colour skill reads: the pieces of "all colours" are put here.</summary>
    const int SpareSlot = 8;

    /// <summary>The goals sit on colours that no pet counts, so that counting for a skill never wins the level.</summary>
    static readonly int[] Goals = [0, 12, 0, 0, 9, 0, 0, 0, 0];

    public static TheoryData<int, int> EveryPetAtEachStage
    {
        get
        {
            var cases = new TheoryData<int, int>();
            foreach (var pet in Pet.All)
                foreach (var level in new[] { 1, Pet.SecondSkillLevel, Pet.ThirdSkillLevel, PetGameData.MaxLevel })
                    cases.Add(pet.Id, level);
            return cases;
        }
    }

    // A new pet's chance skill fires surely, 3 s in, while a count that is reached at once has its sequence under way: the pets
    // with two skills have both running together.
    [Theory]
    [MemberData(nameof(EveryPetAtEachStage))]
    public void What_a_pet_s_skills_promise_arrives_once(int petId, int level)
    {
        var pet = Pet.All[petId];
        using var game = ScreenGame.Start(wc => wc.numToGet = [.. Goals], prepare: _ => StagedPet.Take(petId, level));
        var (promised, winCoins) = Gifts.PromisedBy(pet);
        var before = Gifts.Found(game);

        FillCounters(game, pet);
        game.RunFor(14);
        Assert.Equal(promised, Gifts.Found(game) - before);

        FillCounters(game, pet, times: 3);
        game.RunFor(5);
        Assert.Equal(promised, Gifts.Found(game) - before);
        Assert.Equal(pet.Unlocked(PetSkillKind.Chance) is null ? 0 : 1, PetGameData.FirstTakePet[petId]);

        var coinsBeforePanel = CoinsBeforePanel(game);
        game.Win();
        var label = Scene.Find<GameWinAddCoinSkill>()!.GameWinCoin;
        game.RunUntil(() => label.Text == $"{FirstWinCoins + winCoins}");
        game.RunFor(1);
        Assert.Equal(FirstWinCoins + winCoins, Commondata.coin_count - coinsBeforePanel());
    }

    /// <summary>
    /// A timed level has no move limit that moves could lift. There a moves skill keeps still: no banner, no counter, and the
    /// pet's sure first fire is kept for a level that it helps; the pet's other skill works as anywhere.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(10)]
    public void On_a_timed_level_a_moves_skill_does_not_fire_and_the_others_do(int petId)
    {
        var pet = Pet.All[petId];
        using var game = ScreenGame.Start(
            wc => (wc.numToGet, wc.isTimerGame, wc.isMaxMovesGame) = ([.. Goals], true, false),
            prepare: _ => StagedPet.Take(petId, PetGameData.MaxLevel));
        var before = Gifts.Found(game);
        var (banners, counted) = (new List<string>(), false);
        game.Stepped += () =>
        {
            banners.AddRange(HeadlessRun.Shown("SkillBanner").Select(banner => banner.All<Label>().First().Text));
            counted |= game.Shows("PetCounter");
        };

        FillCounters(game, pet);
        game.RunFor(14);

        var movesSkills = pet.Skills.Where(skill => PetEffect.MovesOf(skill.Effect ?? 0) > 0).ToList();
        Assert.Equal(Gifts.PromisedBy(pet).InLevel with { Moves = 0 }, Gifts.Found(game) - before);
        Assert.DoesNotContain(banners, banner => banner.Contains("Moves"));
        Assert.Equal(pet.Unlocked(PetSkillKind.Count) is { } count && !movesSkills.Contains(count), counted);
        Assert.Equal(movesSkills.Any(skill => skill.Kind == PetSkillKind.Chance) ? 0 : 1, PetGameData.FirstTakePet[petId]);
    }

    [Fact]
    public void A_new_pet_s_first_skill_waits_for_the_goal_banner_to_leave()
    {
        using var game = ScreenGame.Start(wc => wc.numToGet = [.. Goals], prepare: _ => StagedPet.Take(8));
        var (intro, banner, together) = (false, false, false);
        game.Stepped += () =>
        {
            intro |= game.Shows("Intro");
            banner |= game.Shows("SkillBanner");
            together |= game.Shows("SkillBanner") && game.Shows("Intro");
        };

        // Played again from its start, with the pet as new as it was, whose chance skill fires surely.
        PetGameData.FirstTakePet[8] = 0;
        Scenes.Load(SceneNames.Level);
        game.RunFor(8);
        Assert.True(intro && banner);
        Assert.False(together);
    }

    [Fact]
    public void Two_skills_given_at_once_both_finish()
    {
        using var game = ScreenGame.Start(prepare: _ => StagedPet.Take(7, Pet.SecondSkillLevel));
        game.RunFor(10);
        var before = Gifts.Found(game);
        List<string> banners = [];
        game.Stepped += () =>
            banners.AddRange(HeadlessRun.Shown("SkillBanner").Select(banner => banner.All<Label>().First().Text));

        var effects = Scene.Find<PetSkillProduceInGame>()!;
        effects.ProduceSkill(PetEffect.RowBooster);
        effects.ProduceSkill(PetEffect.ThreeMoves);
        game.RunFor(10);

        Assert.Equal(new Gifts([0, 0, 0, 1, 0], 3, 0, 0, 0), Gifts.Found(game) - before);
        Assert.Equal(["Row Sweeper", "+3 Moves"], banners.Distinct());
    }

    [Fact]
    public void A_pet_s_win_coins_are_paid_once_however_soon_the_panel_is_left()
    {
        using var game = ScreenGame.Start(prepare: _ => StagedPet.Take(3, PetGameData.MaxLevel));
        var coinsBeforePanel = CoinsBeforePanel(game);
        game.Win();

        var coinsOnLeaving = 0;
        game.Stepped += () => coinsOnLeaving = Scene.Current.Name == SceneNames.Level ? Commondata.coin_count : coinsOnLeaving;
        game.Pointer.Click("WinPanel/Next");
        game.RunUntilScene(SceneNames.Home);
        var coinsAtHome = Commondata.coin_count;
        game.RunFor(3);

        Assert.Equal(FirstWinCoins + PetGameData.Pet4Skill[^1], coinsOnLeaving - coinsBeforePanel());
        Assert.Equal(coinsAtHome, Commondata.coin_count);
    }

    /// <summary>The leftover moves drop coins of their own, before the panel shows.</summary>
    static Func<int> CoinsBeforePanel(ScreenGame game)
    {
        var (coins, hasShown) = (0, false);
        game.Stepped += () =>
        {
            hasShown |= game.Shows("WinPanel");
            if (!hasShown) coins = Commondata.coin_count;
        };
        return () => coins;
    }

    static void FillCounters(ScreenGame game, Pet pet, int times = 1)
    {
        var counts = game.Engine.matchCount;
        foreach (var skill in pet.Skills.Where(skill => skill.Kind is PetSkillKind.Count or PetSkillKind.LevelCoins))
        {
            var needed = times * (skill.Kind == PetSkillKind.LevelCoins ? PetSkill.PiecesForCoins : skill.At(pet.Level));
            if (skill.Slot is { } slot) counts[slot] = needed;
            else counts[SpareSlot] += needed - counts.Sum();
        }
    }

    /// <summary>What a level with a pet can give: boosters by tag, moves given back, specials made and coins.</summary>
    sealed record Gifts(int[] Boosters, int Moves, int Lines, int Bombs, int Coins)
    {
        /// <summary>
        /// What the skills unlocked at the pet's level give in the level, and the coins that they add to a win.
        /// </summary>
        public static (Gifts InLevel, int WinCoins) PromisedBy(Pet pet)
        {
            var (boosters, moves, lines, bombs, coins, winCoins) = (new int[Booster.All.Count], 0, 0, 0, 0, 0);
            foreach (var skill in pet.Skills.Where(skill => pet.Level >= skill.UnlockLevel))
            {
                var value = skill.At(pet.Level);
                if (skill.Kind == PetSkillKind.WinCoins) winCoins += value;
                else if (skill.Kind == PetSkillKind.LevelCoins) coins += value;
                else if (PetEffect.BoosterOf(skill.Effect!.Value) is { } booster) boosters[booster.Tag - 1]++;
                else if (PetEffect.MovesOf(skill.Effect.Value) is > 0 and var given) moves += given;
                else if (skill.Effect == PetEffect.LineSpecial) lines++;
                else bombs++;
            }

            return (new(boosters, moves, lines, bombs, coins), winCoins);
        }

        public static Gifts Found(ScreenGame game)
        {
            var kinds = game.Engine.Cells.Select(cell => cell.piece?.pd).ToList();
            return new(
                [.. Booster.All.Select(booster => booster.Count)], -game.Engine.moves, kinds.Count(kind => kind is LinePiece),
                kinds.Count(kind => kind is BombPiece), Commondata.coin_count);
        }

        public static Gifts operator -(Gifts after, Gifts before) => new(
            [.. after.Boosters.Zip(before.Boosters, (a, b) => a - b)], after.Moves - before.Moves, after.Lines - before.Lines,
            after.Bombs - before.Bombs, after.Coins - before.Coins);

        public bool Equals(Gifts? other) =>
            other is not null && Boosters.SequenceEqual(other.Boosters)
            && (Moves, Lines, Bombs, Coins) == (other.Moves, other.Lines, other.Bombs, other.Coins);

        public override int GetHashCode() => HashCode.Combine(Moves, Lines, Bombs, Coins);

        public override string ToString() =>
            $"boosters [{string.Join(", ", Boosters)}], moves {Moves}, lines {Lines}, bombs {Bombs}, coins {Coins}";
    }
}

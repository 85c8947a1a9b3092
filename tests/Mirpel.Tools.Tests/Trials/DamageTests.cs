/*
 * Runs three trials over seeds that count up from 1, damaging saves, damaging level files and
 * killing the game, with a constant for how many seeds each gets.
 */
namespace Mirpel.Tools.Tests;

/// <summary>Each trial throws on what it finds.</summary>
public sealed class DamageTests
{
    const int Saves = 4, LevelFiles = 6, Kills = 2;

    [Fact]
    public void Damaged_saves_keep_what_the_damage_spared_and_let_a_level_start()
    {
        for (var seed = 1; seed <= Saves; seed++) MutatedSave.Try(seed);
    }

    [Fact]
    public void Damaged_level_files_are_refused_or_stand_being_played()
    {
        for (var seed = 1; seed <= LevelFiles; seed++) MutatedLevel.Try(seed);
    }

    [Fact]
    public void Kills_of_the_real_game_at_random_moments_lose_nothing_stored()
    {
        // The kills share this one range, disposed after the last.
        using var range = new KillRange(seed: 1);
        for (var seed = 1; seed <= Kills; seed++) range.KillOnce(seed);
    }
}

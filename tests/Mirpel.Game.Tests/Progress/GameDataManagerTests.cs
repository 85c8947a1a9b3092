/*
 * Checks how the game's hub changes, limits, saves and restores the player's values. A test starts
 * a run, acts through game.Hub and reads the result there or in static classes such as Commondata
 * and PetGameData. StartOn puts a save text on a new headless host before the run starts, so the
 * values pass through loading. Bad values are tried both without a backup, where a default takes
 * over, and with one, where the backup's value does. Other tests start a second run to see what is
 * carried over and what begins anew.
 */
using System.Text.Json.Nodes;
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public sealed class GameDataManagerTests
{
    [Fact]
    public void A_new_player_has_five_lives_sound_no_tutorial_and_no_pet()
    {
        using var game = new TestGame();

        Assert.Equal((5, "0"), (Commondata.HeartNumber, game.Hub.getHeartTime()));
        Assert.True(GameData.Music_state && GameData.Sound_state);
        Assert.Equal((-1, -1, 0), (Guidedata.guide_and_level, PetGameData.current_click_pet_ID, PetGameData.current_show_pet_id));
        Assert.Equal(Enumerable.Repeat(1, PetGameData.PetCount), PetGameData.AllPetsLv);
        // The slice covers indexes 1 to 9, the upgrades from each level below the top one; index 0
        // is no upgrade.
        Assert.All(PetGameData.PetUpdateLvNeedCoin[1..10], price => Assert.True(price > 0));
        Assert.Equal((100, 100, ""), (game.Hub.GetCatStength(3), game.Hub.GetCatEnergy(3), game.Hub.GetCatName(3)));
    }

    [Fact]
    public void Every_change_survives_a_kill_one_frame_later()
    {
        using var first = new TestGame();
        var hub = first.Hub;
        hub.addConin_Count(400 - Commondata.coin_count);
        hub.addPropertyNumV(7);
        // The entry is added first, because the next two calls write into index 0. Together they
        // turn [0, 0, 1] into [2, 4820, 1].
        hub.AddLevelInfo([0, 0, 1]);
        hub.SetLevelStars(0, 2);
        hub.SetLevelScores(0, 4820);
        hub.ChangeGuideLevelgameL(3);
        hub.ChangeLevelLSnow(true);
        hub.ChangeMusicState(false);
        hub.BuyPets(4);
        hub.SetCurrentPetId(4);
        hub.GetMission(6);
        hub.SetDayReward(2, true);
        hub.SetCatEnergy(12.5f, 3);
        // The only frame between the changes and the kill: the save must be in the file by its
        // end.
        first.Step();

        // Only the save's text goes to a new host, and the first run is not closed before, so
        // nothing written at a proper exit can help.
        using var game = StartOn(first.Host.Files.ReadText(SaveFile.Name));

        Assert.Equal((400, 7), (Commondata.coin_count, PropertyData.property_num_v));
        Assert.Equal([[2, 4820, 1]], GameData.level_infos);
        Assert.Equal((3, true, false), (Guidedata.guide_and_level, Guidedata.guide_is_select_snow, GameData.Music_state));
        Assert.Equal(1, PetGameData.PetUnlockOrNot[4]);
        Assert.Equal((4, 4), (PetGameData.current_click_pet_ID, PetGameData.current_show_pet_id));
        Assert.Equal((1, true, 12.5f), (GameData.GetMissionReward[6], game.Hub.GetDayReward(2), game.Hub.GetCatEnergy(3)));
    }

    [Fact]
    public void Counts_stay_within_their_bounds()
    {
        using var game = new TestGame();
        var hub = game.Hub;

        // Twelve rounds overrun each bound: five lives stop at 0, a pet's level stops at 10, the
        // stock stays at 0, and the same cat added again counts once.
        for (var i = 0; i < 12; i++)
        {
            hub.decrHeartNum();
            hub.ChangePetLevel(2);
            hub.addPropertyNumRef(-1);
            hub.SetHaveCat(4);
        }

        (hub.CatPotFoodCount, hub.CatFood, hub.SelectCatNumber) = (4, -5, 16);

        Assert.Equal((0, 0, 10), (hub.getHeartNum(), hub.data.heart_num, PetGameData.AllPetsLv[2]));
        Assert.Equal((0, 1), (PropertyData.property_num_ref, hub.HaveCatNumber));
        // The values 4, -5 and 16 set above read back as 0, 0 and 15.
        Assert.Equal((0, 0, 15), (hub.CatPotFoodCount, hub.CatFood, hub.SelectCatNumber));
        // A level without a result has no stars, rather than failing on the missing entry.
        Assert.Equal(0, hub.getLevelStars(1));
    }

    [Fact]
    public void Saved_values_that_would_break_a_screen_fall_back_alone()
    {
        // Good and bad values are mixed: 77 coins and unlocked level 12 must stand while their
        // neighbours fall back.
        using var game = StartOn("""
            { "records": {
                "global_item": { "coin_count": 77, "heart_num": 19, "heart_time": "soon", "level_num": 900, "level_infos": [[3, 100]] },
                "PetsDatas": { "currentPetId": 11, "allPetsLv": [0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1], "petUnlockOrNot": [1] } },
              "settings": { "UnlockLevelNum": 12 } }
            """);

        Assert.Equal((77, 12, ConfigData.maxLife), (Commondata.coin_count, game.Hub.getUnlockLevelNum(), Commondata.HeartNumber));
        // The time "soon" becomes "0" and level 900 becomes 1, while the result row with only two
        // numbers still counts as one level.
        Assert.Equal(("0", 1, 1), (game.Hub.getHeartTime(), game.Hub.getCurrentLevelNum(), game.Hub.GetLevelInfoCount()));
        // Pet ids run from 0 to 10, so 11 reads as no pet. Level 0 is raised to 1, and the short
        // unlock list is filled up to 11 entries.
        Assert.Equal((-1, 1, 11), (PetGameData.current_click_pet_ID, PetGameData.AllPetsLv[0], PetGameData.PetUnlockOrNot.Count));
    }

    [Fact]
    public void A_level_result_out_of_range_costs_that_level_alone()
    {
        // The second row claims 4 stars, one more than a level can give.
        using var game = StartOn("""
            { "records": { "global_item": { "level_num": 4, "level_infos": [[3, 900, 1], [4, 80, 2], [2, 50, 1], [1, 10, 1]] } },
              "settings": {} }
            """);

        // Stars are asked for by level number from 1, the row by index from 0, so both lines look
        // at the second level. Its whole row is zeroed, and the other three keep theirs.
        Assert.Equal([3, 0, 2, 1], Enumerable.Range(1, 4).Select(game.Hub.getLevelStars));
        Assert.Equal([0, 0, 0], game.Hub.GetLevelInfo(1));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(Commondata.GameTotalLevelNumber + 1)]
    [InlineData(int.MaxValue)]
    public void An_unlocked_level_outside_the_levels_reads_as_none(int unlocked)
    {
        using var game = StartOn($$"""{ "records": {}, "settings": { "UnlockLevelNum": {{unlocked}} } }""");

        // The value is not cut to the nearest level: even one past the last reads as 0.
        Assert.Equal(0, game.Hub.getUnlockLevelNum());
    }

    [Fact]
    public void A_negative_purse_in_the_save_falls_back_to_a_new_players()
    {
        int newPlayers;
        // The expected purse is taken from a run on an empty save, which is closed before the run
        // under test starts.
        using (StartOn("""{ "records": {}, "settings": {} }""")) newPlayers = Commondata.coin_count;
        using var game = StartOn("""{ "records": { "global_item": { "coin_count": -50 } }, "settings": {} }""");

        Assert.Equal(newPlayers, Commondata.coin_count);
    }

    /// <summary>
    /// A value that no game writes once started the player with a new player's coins and no word, and the next write made the
    /// damaged save the backup: the good value was in neither file.
    /// </summary>
    [Theory]
    [InlineData("\"abc\"", "1", "8000")]
    [InlineData("1e30", "1", "8000")]
    [InlineData("-500", "1", "8000")]
    [InlineData("7777", "5", "8000")]
    [InlineData("7777", "1", "\"x\"")]
    public void A_damaged_value_takes_the_backups_the_player_is_told_and_the_backup_stays_good(
        string coins, string thirdPet, string food)
    {
        // The arguments are raw JSON, so a case can put a quoted text or 1e30 where a whole number
        // belongs.
        static string Save(string coins, string thirdPet, string food) => $$"""
            { "records": { "global_item": { "coin_count": {{coins}}, "level_num": 3 },
                           "PetsDatas": { "petUnlockOrNot": [0, 0, {{thirdPet}}, 0, 0, 0, 0, 0, 0, 0, 1] } },
              "settings": { "GameCatFood": {{food}} } }
            """;
        // Each case damages one of the three values, and the other two equal the backup's.
        var (good, damaged) = (Save("7777", "1", "8000"), Save(coins, thirdPet, food));
        var host = new HeadlessHost();
        host.Files.WriteText(SaveFile.BackupName, good);
        host.Files.WriteText(SaveFile.Name, damaged);
        using var game = new TestGame(host: host);

        Assert.Equal((7777, 1, 8000), (Commondata.coin_count, PetGameData.PetUnlockOrNot[2], game.Hub.CatFood));
        game.RunUntil(() => game.Texts.Contains("Save restored"));
        // The damaged text is set aside unchanged under a name of its own.
        Assert.Equal(damaged, host.Files.ReadText("save.damaged-1.json"));
        // Read after the game has started and run, to prove that the damaged save did not replace
        // the good backup.
        var backup = JsonNode.Parse(host.Files.ReadText(SaveFile.BackupName))!;
        Assert.Equal(7777, (int)backup["records"]!["global_item"]!["coin_count"]!);
        Assert.Equal(8000, (int)backup["settings"]!["GameCatFood"]!);
    }

    [Fact]
    public void Stocks_saved_at_the_largest_int_stay_there_when_more_is_won()
    {
        // Both stocks start at int.MaxValue, where a plain addition would wrap round to a negative
        // number.
        using var game = StartOn("""
            { "records": { "global_item": { "coin_count": 2147483647, "property_num_v": 2147483647 } }, "settings": {} }
            """);
        game.Hub.addConin_Count(200);
        game.Hub.addPropertyNumV(3);

        Assert.Equal((int.MaxValue, int.MaxValue), (Commondata.coin_count, PropertyData.property_num_v));
    }

    [Fact]
    public void A_reader_of_the_second_resource_sees_unsaved_changes_and_does_not_spoil_a_reset()
    {
        using var game = new TestGame();
        // Taken before the 5 coins are added, so the reset must bring back this number and not the
        // later one.
        var startingCoins = Commondata.coin_count;
        game.Hub.addConin_Count(5);
        TestGame.PassLevels(game.Hub, 3);

        // No frame has run since the levels were passed, so the reader must see the values in
        // memory, not the last file.
        Assert.Equal(3, DataResources.ReadGlobal(DataResources.FrontEnd)!.level_num);
        game.Hub.cleanAllData();

        Assert.Equal((startingCoins, 5, 0), (Commondata.coin_count, Commondata.HeartNumber, game.Hub.getUnlockLevelNum()));
        Assert.Empty(GameData.level_infos);
    }

    [Fact]
    public void A_new_run_has_a_new_hub_and_fresh_values()
    {
        using var first = new TestGame();
        var oldHub = first.Hub;
        (GameData.LoseCount, GameData.MissionStartOrNot[2], Commondata.PieceX, Guidedata.guide_state) = (4, 1, 3, true);

        // Starts on the same host while the first run is still open, so the statics set above must
        // be reset by the start itself.
        using var second = new TestGame(host: first.Host);

        Assert.NotSame(oldHub, second.Hub);
        Assert.Equal((0, 0, -1), (GameData.LoseCount, GameData.MissionStartOrNot[2], Commondata.PieceX));
        Assert.False(Guidedata.guide_state);
    }

    /// <summary>
    /// The file is written before the game is built, because the save is read at the start. The
    /// host gets no backup, so a bad value can only fall back to a default.
    /// </summary>
    static TestGame StartOn(string save)
    {
        var host = new HeadlessHost();
        host.Files.WriteText(SaveFile.Name, save);
        return new TestGame(host: host);
    }
}

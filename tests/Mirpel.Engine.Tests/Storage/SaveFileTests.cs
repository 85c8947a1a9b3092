/*
 * Checks how SaveFile keeps, mends and restores a game's data, over an in-memory store where a
 * test can plant or read any file as text. A test opens a save through Open, changes it, closes
 * it, and opens another on the same store, as a restarted game would. Open has the save write on
 * the calling thread, so the files can be examined right after a commit. The files and the
 * captured log lines belong to one test case, because xUnit builds a new instance for each.
 */
namespace Mirpel.Engine.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// These are the designer's values, which a read gives when the save has no usable one. Three
    /// equal pets let a test tell an entry that fell back from one that was kept.
    /// </summary>
    const string Authored = """{ "item": { "coins": 100, "lives": 5, "pets": [1, 1, 1], "levels": [] } }""";

    readonly MemoryFileStore files = new();
    readonly List<string> log = [];
    readonly IDisposable logging;

    public SaveFileTests() => logging = Log.Attach((_, line) => log.Add(line));

    public void Dispose() => logging.Dispose();

    [Fact]
    public void Every_type_survives_a_restart()
    {
        // Nothing in this block commits, so closing the save has to write what is pending.
        using (var first = Open())
        {
            first.Settings.SetFloat("energy", 12.5f);
            // NaN has no JSON number, so this call must leave the 12.5 set before it.
            first.Settings.SetFloat("energy", float.NaN);
            first.Settings.SetString("name", "Mó \"Mo\"");
            first.Records.Set("item", "pets", new List<int> { 1, 2, 3 });
            first.Records.Set("item", "levels", [[3, 900, 1], [1, 50, 2]]);
        }

        using var save = Open();
        Assert.Equal(12.5f, save.Settings.GetFloat("energy"));
        Assert.Equal("Mó \"Mo\"", save.Settings.GetString("name"));
        Assert.Equal([1, 2, 3], save.Records.GetIntList("item", "pets"));
        Assert.Equal([[3, 900, 1], [1, 50, 2]], save.Records.GetIntTable("item", "levels"));
        // Coins were never set, so they still come from the authored text.
        Assert.Equal(100, save.Records.GetInt("item", "coins"));
    }

    [Fact]
    public void Nothing_is_written_unless_something_changed()
    {
        using var save = Open();
        SaveCoins(save, 1);
        save.Settings.SetInt("level", 3);
        save.Commit();
        // With the file gone, any further write would show by bringing it back.
        files.Delete(SaveFile.Name);

        save.Settings.SetInt("level", 3);
        SaveCoins(save, 1);

        Assert.False(files.Exists(SaveFile.Name));
    }

    /// <summary>
    /// The cases go from text that cannot be parsed, through a repeated key and half a surrogate
    /// pair, to sound JSON whose sections are missing or of the wrong kind. The last has a readable
    /// coins value of 7, yet is refused whole for want of settings.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"records":{"item":{"coi""")]
    [InlineData("not JSON")]
    [InlineData("[1, 2]")]
    [InlineData("""{"settings":{"a":1,"a":2}}""")]
    [InlineData("""{"settings":{"a":"\ud800"}}""")]
    [InlineData("{}")]
    [InlineData("""{"records":[],"settings":{}}""")]
    [InlineData("""{"records":{"item":5},"settings":{}}""")]
    [InlineData("""{"records":{},"settings":"x"}""")]
    [InlineData("""{"records":{"item":{"coins":7}}}""")]
    public void A_damaged_save_is_kept_aside_and_the_backup_takes_its_place(string damaged)
    {
        // The second commit turns the first save into the backup, so the save holds 2 coins and
        // the backup 1. Reading 1 later proves where the value came from.
        using (var first = Open())
        {
            SaveCoins(first, 1);
            SaveCoins(first, 2);
        }

        files.WriteText(SaveFile.Name, damaged);
        using (var second = Open())
        {
            Assert.Equal([SaveNotice.RestoredFromBackup], Notices(second));
        }

        // The restoring run must have left a good save behind, or this one would give the notice
        // again.
        using var third = Open();
        Assert.Empty(Notices(third));
        Assert.Equal(1, third.Records.GetInt("item", "coins"));
        Assert.Equal(damaged, files.ReadText("save.damaged-1.json"));
        // The damaged text must not rotate into the backup, which is the last good copy.
        Assert.NotEqual(damaged, files.ReadText(SaveFile.BackupName));
    }

    [Fact]
    public void Without_a_good_backup_the_game_starts_anew_and_says_so()
    {
        files.WriteText(SaveFile.Name, "{");
        files.WriteText(SaveFile.BackupName, "{");

        using var save = Open();

        Assert.Equal([SaveNotice.StartedAnew], Notices(save));
        Assert.Equal(100, save.Records.GetInt("item", "coins"));
    }

    [Fact]
    public void A_bad_field_falls_back_alone_with_one_log_line()
    {
        // Four values are unusable: coins is text, pets has two entries against three authored, a
        // level row holds a null, and the setting level is no whole number. Lives and food are
        // sound and must survive.
        files.WriteText(SaveFile.Name, """
            { "records": { "item": { "coins": "many", "lives": 2, "pets": [4, 4], "levels": [[1, null]] } },
              "settings": { "level": 1.5, "food": 3 } }
            """);
        using var save = Open();

        // The second pass reads the same bad fields again and must add no log lines, which leaves
        // four, one for each field.
        for (var read = 0; read < 2; read++)
        {
            Assert.Equal((100, 2), (save.Records.GetInt("item", "coins"), save.Records.GetInt("item", "lives")));
            Assert.Equal([1, 1, 1], save.Records.GetIntList("item", "pets"));
            Assert.Empty(save.Records.GetIntTable("item", "levels"));
            Assert.Equal((9, 3), (save.Settings.GetInt("level", 9), save.Settings.GetInt("food")));
        }

        Assert.Equal(4, log.Count);
        Assert.Empty(Notices(save));
    }

    [Fact]
    public void A_bad_entry_of_a_list_falls_back_alone_and_is_mended_in_the_save()
    {
        files.WriteText(SaveFile.Name, """
            { "records": { "item": { "pets": [2, "x", 9], "levels": [[3, 900, 1], [4, 10, 1], [1, null], [2, 5, 1]] } },
              "settings": {} }
            """);
        using (var save = Open(new Rules()))
        {
            // The rule allows 1 to 5, so "x" and 9 each take the authored 1 while the sound 2
            // stays.
            Assert.Equal([2, 1, 1], save.Records.GetIntList("item", "pets"));
            // Row two starts with 4, above the limit of 3, and row three holds a null. Both become
            // the filler row passed in, so the rows after them keep their places.
            Assert.Equal([[3, 900, 1], [0, 0, 0], [0, 0, 0], [2, 5, 1]], save.Records.GetIntTable("item", "levels", [0, 0, 0]));
            Assert.Equal(3, log.Count);
        }

        using var reopened = Open(new Rules());
        Assert.Equal([2, 1, 1], reopened.Records.GetIntList("item", "pets"));
        // The count is still 3 because closing wrote the mended values, and the second run found
        // nothing to complain of.
        Assert.Equal(3, log.Count);
    }

    /// <summary>
    /// A value that breaks its rule once fell back to the designer's, and the next write made the save that held it the
    /// backup, so that the player's value was lost from both files. The backup holds 2000 coins and 7 food.
    /// </summary>
    [Theory]
    [InlineData("\"many\"", "[1, 4, 5]", "3", "[1, 2, 3]", 2000, "1 4 5", 3)]
    [InlineData("-500", "[1, 4, 5]", "3", "[1, 2, 3]", 2000, "1 4 5", 3)]
    [InlineData("1e30", "[1, 4, 5]", "3", "[1, 2, 3]", 2000, "1 4 5", 3)]
    [InlineData("40", "[1, 9, 5]", "3", "[1, 2, 3]", 40, "1 2 5", 3)]
    [InlineData("40", "[1, 9, 5]", "3", "[9, 9, 9]", 40, "1 1 5", 3)]
    [InlineData("40", "[1, 4]", "3", "[1, 2, 3]", 40, "1 2 3", 3)]
    [InlineData("40", "[1, 4, 5]", "-1", "[1, 2, 3]", 40, "1 4 5", 7)]
    public void A_value_that_breaks_its_rule_takes_the_backups_and_the_save_that_held_it_is_kept_aside(
        string coins, string pets, string food, string backupPets, int coinsRead, string petsRead, int foodRead)
    {
        // For pets, [1, 9, 5] against a backup of [1, 2, 3] gives 1 2 5, as only the 9 breaks the
        // rule. Against [9, 9, 9] the backup's entry is bad too, so the authored 1 is used. [1, 4]
        // has the wrong length and is replaced whole.
        var backup = $$"""{ "records": { "item": { "coins": 2000, "pets": {{backupPets}} } }, "settings": { "food": 7 } }""";
        var damaged = $$"""
            { "records": { "item": { "coins": {{coins}}, "pets": {{pets}} } }, "settings": { "food": {{food}} } }
            """;
        files.WriteText(SaveFile.BackupName, backup);
        files.WriteText(SaveFile.Name, damaged);

        using (var save = Open(new Rules()))
        {
            Assert.Equal([SaveNotice.RestoredFromBackup], Notices(save));
            Assert.Equal((coinsRead, foodRead), (save.Records.GetInt("item", "coins"), save.Settings.GetInt("food")));
            Assert.Equal(petsRead.Split(' ').Select(int.Parse), save.Records.GetIntList("item", "pets"));
            // The new number of coins forces a write, the moment at which the faulty save could
            // push out the good backup.
            SaveCoins(save, coinsRead + 1);
        }

        Assert.Equal(damaged, files.ReadText("save.damaged-1.json"));
        Assert.Equal(backup, files.ReadText(SaveFile.BackupName));
    }

    [Fact]
    public void A_damaged_list_that_is_longer_or_shorter_than_the_backups_takes_the_backups_whole()
    {
        // Bytes doubled inside the list: one row is broken, and every row after it has moved one place along.
        var rows = "[[3, 10, 1], [2, 20, 1], [1, 30, 1]]";
        files.WriteText(SaveFile.BackupName, $$"""{ "records": { "item": { "levels": {{rows}} } }, "settings": {} }""");
        files.WriteText(SaveFile.Name, """
            { "records": { "item": { "levels": [[3, 10, 1], [210, 1], [2, 20, 1], [1, 30, 1]] } }, "settings": {} }
            """);

        using var save = Open(new Rules());

        // Mending row by row would put the backup's second row in place of [210, 1] and so give
        // [2, 20, 1] twice.
        Assert.Equal([[3, 10, 1], [2, 20, 1], [1, 30, 1]], save.Records.GetIntTable("item", "levels"));
    }

    [Fact]
    public void A_value_that_breaks_its_rule_with_no_backup_takes_its_default_and_is_not_told_of_as_restored()
    {
        files.WriteText(SaveFile.Name, """{ "records": { "item": { "coins": -5, "lives": 2 } }, "settings": { "food": "x" } }""");
        using (var save = Open(new Rules()))
        {
            Assert.Empty(Notices(save));
            Assert.Equal((100, 2, 0), (save.Records.GetInt("item", "coins"), save.Records.GetInt("item", "lives"),
                save.Settings.GetInt("food")));
            save.Commit();
        }

        Assert.True(files.Exists("save.damaged-1.json"));
        // The commit replaced a faulty save, which goes aside and must not become the backup.
        Assert.False(files.Exists(SaveFile.BackupName));
    }

    [Fact]
    public void A_refusing_disk_keeps_the_old_save_is_reported_once_and_is_tried_again()
    {
        using var save = Open();
        SaveCoins(save, 1);
        var old = files.ReadText(SaveFile.Name);

        files.IsReadOnly = true;
        SaveCoins(save, 2);
        // A second refusal in a row must not add a second notice.
        SaveCoins(save, 3);
        Assert.Equal(old, files.ReadText(SaveFile.Name));
        Assert.Equal([SaveNotice.CannotWrite], Notices(save));

        files.IsReadOnly = false;
        // Nothing has changed since the refusal, so this commit writes only if the save remembers
        // that 3 is still unwritten.
        save.Commit();
        using var reopened = Open();
        Assert.Equal(3, reopened.Records.GetInt("item", "coins"));
    }

    SaveFile Open(ISaveRules? rules = null)
    {
        var save = new SaveFile(files, writeInBackground: false);
        // The rules are given before the records are loaded, so they are in place before any value
        // is read.
        if (rules is not null) save.Vet(rules);
        Assert.True(save.Records.Init(Authored));
        return save;
    }

    static void SaveCoins(SaveFile save, int coins)
    {
        save.Records.Set("item", "coins", coins);
        save.Commit();
    }

    /// <summary>
    /// Notices are taken out as the caller enumerates, so a second call gives only those that came
    /// since.
    /// </summary>
    static IEnumerable<SaveNotice> Notices(SaveFile save)
    {
        while (save.TryTakeNotice(out var notice)) yield return notice;
    }

    sealed class Rules : ISaveRules
    {
        /// <summary>
        /// Null means that a field has no rule, as for lives. Coins may not be negative, pets are
        /// three numbers from 1 to 5, and a level row is three numbers of which the first is at
        /// most 3.
        /// </summary>
        public SavedValue? OfField(string item, string field) => field switch
        {
            "coins" => SavedValue.Whole(0),
            "pets" => SavedValue.Wholes(1, 5, length: 3),
            "levels" => SavedValue.Rows(row => row is [<= 3, _, _]),
            _ => null,
        };

        public SavedValue? OfSetting(string key) => key == "food" ? SavedValue.Whole(0) : null;
    }
}

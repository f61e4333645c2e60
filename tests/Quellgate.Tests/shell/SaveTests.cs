/*
 * Tests how the save record in cdd.json and the preferences in prefs.json are written, read back
 * and rescued from their .bak copies. A recovery test starts a Play on a TestDevice, tampers with
 * the files that device holds, relaunches, and compares room, keys, files and StorageTrouble
 * notices. The device outlives a relaunch, so files and notices carry over from one launch to the
 * next. Damaged contents come from the Damage table, which builds many of them with Encipher and
 * Edited. The cipher and the choice of language by locale are tested without a game.
 */
using System.Text.Json.Nodes;

namespace Quellgate.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// Taken from the keys of the table, so a new entry in Damage becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Damages => [.. Damage.Keys];

    /// <summary>
    /// Maps the name of a damage to a function that returns the new text of cdd.json and leaves the
    /// writing to the caller. The entries reach ever deeper: text that does not decipher, then
    /// deciphered text that is not a JSON object, then a proper object with one member missing or
    /// of a wrong kind. "cut short" needs a save longer than 400 characters, or the range throws.
    /// </summary>
    private static Dictionary<string, Func<Play, string>> Damage { get; } = new()
    {
        ["empty"] = _ => "",
        ["cut short"] = game => game.Device.Files["cdd.json"][..400],
        ["not Base64"] = _ => "%%% hello",
        ["another key"] = game => SaveCipher.Encrypt(game.Saved.ToJsonString(), "another"),
        ["not JSON"] = _ => Encipher("{\"Version\":"),
        ["not an object"] = _ => Encipher("[1]"),
        ["a key missing"] = game => Edited(game, record => record.AsObject().Remove("Challenge")),
        ["a fraction of a key"] = game => Edited(game, record => record["Key"] = 1.5),
        ["a flag that is a number"] = game => Edited(game, record => record["Clear"]![3] = 1),
        ["no date"] = game => Edited(game, record => record["FreeKeyDate"] = "soon"),
        ["the last date there is"] = game => Edited(game, record => record["FreeKeyDate"] = "9999-12-31T23:59:59Z"),
        ["a null room"] = game => Edited(game, record => record["Open"]![2] = null),
        ["an unknown price"] = game => Edited(game, record => record["Open"]![0]!["prices"]![0] = "Price_7"),
    };

    [Fact]
    public void The_cipher_is_the_one_that_existing_saves_were_written_with()
    {
        // printf '{"Key":10}' | openssl enc -aes-128-cbc -K $hex -iv $hex -base64, where $hex is "0123456789abcdef" in hexadecimal.
        const string FromOpenssl = "iwN0OvIIWvTp8T3PSVeUaQ==";
        // The passphrase runs on past sixteen characters, yet the result must equal that of the
        // sixteen-byte key, so the rest may not count.
        Assert.Equal(FromOpenssl, SaveCipher.Encrypt("{\"Key\":10}", "0123456789abcdef-cut-off"));
        // The added line break must not disturb the reading.
        Assert.Equal("{\"Key\":10}", SaveCipher.Decrypt(FromOpenssl + "\n", "0123456789abcdef"));
    }

    [Fact]
    public void A_new_record_has_its_members_in_order()
    {
        // Compared as text and not member by member, because the order of the members and the form
        // of the dates are part of what is checked.
        var json = new Play(new TestDevice()).Saved.ToJsonString();
        const string Never = "0001-01-01T00:00:00";
        Assert.StartsWith(
            $$"""{"Version":"1.1.5","Key":10,"Life":4,"Stage":0,"Challenge":0,"FreeKeyDate":"{{Never}}","AdDoorDate":"{{Never}}","""
            + $"\"HeartDate\":\"{Never}\",\"Clear\":[false,",
            json);

        // Covers the end of "Clear" and the first entry of "Open": prices are stored by name, not
        // by number.
        Assert.Contains("""false],"Open":[{"memo":false,"opens":[false,false],"prices":["Price_5","Price_10"]},""", json);
    }

    [Fact]
    public void A_date_is_stored_in_universal_time_and_read_back_as_local()
    {
        var game = Play.MainScreen();
        game.Choose("shop", "take");
        var taken = game.Data.freeKeyTime;
        // The "s" format writes no zone, hence the Z added by hand after the conversion to
        // universal time.
        Assert.Equal($"{taken.ToUniversalTime():s}Z", (string)game.Saved["FreeKeyDate"]!);
        // The stored date has no fractions of a second, so the date read back may be up to a
        // second off.
        Assert.Equal(taken, game.Relaunch().Data.freeKeyTime, TimeSpan.FromSeconds(1));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_set_aside_and_the_last_good_one_takes_over(string kind)
    {
        // Neither value is that of a new game (room 1, 10 keys), so finding them again proves that
        // the backup was read.
        var game = Play.MainScreen(room: 7, keys: 33);
        // The right-hand side runs first, so "cut short" still reads the good file that this
        // assignment replaces.
        var damaged = game.Device.Files["cdd.json"] = Damage[kind](game);

        // The first relaunch restores the save and the second must find nothing left to repair: a
        // restoration that was not written back would add another notice to the list below.
        game = game.Relaunch().Relaunch();
        Assert.Equal((7, 33), (game.Gm.StageNumber, game.Data.Key));
        Assert.Equal(damaged, game.Device.Files["cdd.json.damaged"]);
        Assert.Equal([StorageTrouble.SaveRestored], game.Device.Troubles);
    }

    [Fact]
    public void With_no_good_copy_of_anything_the_game_begins_anew_and_sets_every_damaged_copy_aside()
    {
        // Preferences exist here only as a damaged backup, without a main file, which must still
        // be reported as a loss.
        var device = new TestDevice();
        (device.Files["cdd.json"], device.Files["cdd.json.bak"], device.Files["prefs.json.bak"]) = ("x", "y", "{\"BGM\":\"loud\"}");
        var game = new Play(device).Relaunch();
        Assert.Equal((1, 10), (game.Gm.StageNumber, game.Data.Key));
        Assert.Equal(("x", "y"), (device.Files["cdd.json.damaged"], device.Files["cdd.json.bak.damaged"]));
        Assert.Equal("{\"BGM\":\"loud\"}", device.Files["prefs.json.bak.damaged"]);
        // Sorted, because the order in which the two losses are reported does not matter.
        Assert.Equal([StorageTrouble.SaveLost, StorageTrouble.PreferencesLost], device.Troubles.Order());
    }

    [Theory]
    [InlineData("cdd.json", StorageTrouble.SaveRestored)]
    [InlineData("prefs.json", StorageTrouble.PreferencesRestored)]
    public void A_missing_file_beside_its_last_good_copy_comes_back(string name, StorageTrouble notice)
    {
        var game = Play.MainScreen(room: 7, keys: 33);
        // Switches the music off, so that the preferences too hold something that differs from a
        // fresh start.
        game.Choose("settings", "music", "close");
        game.Device.Files.Contents.Remove(name);

        // Launched twice for the same reason as with a damaged save: one notice in total shows
        // that the file was put back for good.
        game = game.Relaunch().Relaunch();
        Assert.Equal((7, 33, false), (game.Gm.StageNumber, game.Data.Key, game.Data.GetBGM()));
        Assert.Equal([notice], game.Device.Troubles);
    }

    /// <summary>
    /// The free keys are worth 5. With cdd.json unreadable the backup gives 33, so play shows 38,
    /// but the file still says 33 afterwards. With both copies unreadable a new game starts at 10
    /// and shows 15. Unreadable preferences do not touch the save, so its 38 is kept.
    /// </summary>
    [Theory]
    [InlineData("cdd.json", 7, 38, 33, StorageTrouble.SaveUnreadable)]
    [InlineData("cdd.json cdd.json.bak", 1, 15, 33, StorageTrouble.SaveUnreadable)]
    [InlineData("prefs.json prefs.json.bak", 7, 38, 38, StorageTrouble.FilesUnreadable)]
    public void A_file_that_cannot_be_read_is_neither_set_aside_nor_written_over(
        string unreadable, int room, int keys, int keptKeys, StorageTrouble notice)
    {
        var game = Play.MainScreen(room: 7, keys: 33);
        game.Choose("settings", "music", "close");
        var device = game.Device;
        // A copy of the contents, since the live dictionary changes with each write.
        var before = device.Files.Contents.ToDictionary();
        device.Files.Unreadable.UnionWith(unreadable.Split(' '));

        // What it could read, or a fresh start, and free keys that it cannot keep.
        game = game.Relaunch();
        // That the intro was seen is itself a preference, so the intro can come back when the
        // preferences cannot be read.
        if (game.Shows("skip-intro")) game.Choose("skip-intro");
        game.Choose("shop", "take", "close");
        Assert.Equal((room, keys), (game.Gm.StageNumber, game.Data.Key));
        Assert.All(device.Files.Unreadable, name => Assert.Equal(before[name], device.Files.Contents[name]));
        Assert.DoesNotContain(device.Files.Contents.Keys, name => name.EndsWith(".damaged", StringComparison.Ordinal));
        Assert.Equal([notice], device.Troubles);

        // The files become readable again and the notices start from nothing, so the last launch
        // must find the untouched files and have no complaint.
        device.Files.Unreadable.Clear();
        device.Troubles.Clear();
        game = game.Relaunch();
        Assert.Equal((7, keptKeys, false), (game.Gm.StageNumber, game.Data.Key, game.Data.GetBGM()));
        Assert.Empty(device.Troubles);
    }

    [Fact]
    public void A_copy_that_cannot_be_read_beside_a_good_file_is_not_written_over()
    {
        var game = Play.MainScreen(room: 7, keys: 33);
        var device = game.Device;
        var copy = device.Files.Contents["cdd.json.bak"];
        device.Files.Unreadable.Add("cdd.json.bak");

        game = game.Relaunch();
        game.Choose("shop", "take", "close");
        // The main file takes the new keys while its unreadable copy stays as it was.
        Assert.Equal(copy, device.Files.Contents["cdd.json.bak"]);

        device.Files.Unreadable.Clear();
        game = game.Relaunch();
        Assert.Equal((7, 38), (game.Gm.StageNumber, game.Data.Key));
    }

    /// <summary>
    /// The record gets too few rooms (25 of 30) or too many (33). Under version 1.1.5 its Price_20
    /// stands; under an older version the first price goes back to Price_5.
    /// </summary>
    [Theory]
    [InlineData("1.1.5", 25, HintPrice.Price_20)]
    [InlineData("1.1.5", 33, HintPrice.Price_20)]
    [InlineData("1.1.4", 25, HintPrice.Price_5)]
    [InlineData("1.1.3", 33, HintPrice.Price_5)]
    public void A_record_of_another_shape_is_fitted_and_an_older_one_takes_the_new_prices(string version, int rooms, HintPrice firstPrice)
    {
        var game = Play.MainScreen();
        // Stage 45 and Challenge 99 lie beyond the last index, 29, and must come back as 29; the
        // -5 keys must come back as 0.
        game.Device.Files["cdd.json"] = Edited(game, record =>
        {
            (record["Version"], record["Stage"], record["Challenge"], record["Key"]) = (version, 45, 99, -5);
            record["Clear"] = List("true");
            // Four flags for two hints are cut to the first two, and the single price is joined by
            // the missing second one, Price_10.
            record["Open"] = List("""{"memo":true,"opens":[false,true,true,true],"prices":["Price_20"]}""");
        });

        game = game.Relaunch();
        Assert.Equal((29, 29, 0), (game.Gm.StageIndex, game.Data.challengeStage, game.Data.Key));
        // With 25 rooms the last five are filled in as not cleared; with 33 the last three are
        // dropped and all thirty are cleared.
        Assert.Equal(Enumerable.Range(0, 30).Select(i => i < rooms), game.Data.clears);
        Assert.Equal(game.Data.clears, game.Data.hintOpens.Select(room => room.memo));
        Assert.Equal([false, true], game.Data.hintOpens[0].opens);
        Assert.Equal([firstPrice, HintPrice.Price_10], game.Data.hintOpens[0].prices);
        Assert.Equal("1.1.5", (string)game.Saved["Version"]!);
        // Fitting a record is not a repair, so the player gets no notice.
        Assert.Empty(game.Device.Troubles);

        // Repeats the item as text and parses the whole, which gives each element its own node;
        // one JsonNode cannot have several parents.
        JsonNode List(string item) => JsonNode.Parse($"[{string.Join(',', Enumerable.Repeat(item, rooms))}]")!;
    }

    [Fact]
    public void Free_keys_do_not_overflow_an_edited_count()
    {
        var game = Play.MainScreen(keys: int.MaxValue);
        // The expected sum starts from the count as loaded and is added up as a long, so that the
        // test itself cannot wrap around.
        var before = game.Data.Key;
        game.Choose("shop", "take");
        Assert.Equal(before + 5L, (long)game.Saved["Key"]!);
    }

    [Fact]
    public void When_a_write_fails_the_old_file_stands_and_the_game_plays_on()
    {
        var game = Play.Room(1);
        game.Device.Files.ReadOnly = true;
        new Room01().Win(game);
        game.AwaitOutcome();
        Assert.IsType<Stage_02>(game.Gm.currentDoor);
        // Play has moved on to the second room, but the file still holds the index of the first.
        Assert.Equal(0, (int)game.Saved["Stage"]!);
        Assert.Contains(StorageTrouble.WriteFailed, game.Device.Troubles);
    }

    /// <summary>
    /// The part after a dot or an @ is ignored. A script outweighs the region, so zh-Hant-CN gives
    /// Ch_t although zh_SG gives Ch. A bare zh or a language without a translation falls back to
    /// En.
    /// </summary>
    [Theory]
    [InlineData("ko_KR.UTF-8", Language.Ko)]
    [InlineData("zh_SG", Language.Ch)]
    [InlineData("zh-Hant-CN", Language.Ch_t)]
    [InlineData("zh_HK.UTF-8", Language.Ch_t)]
    [InlineData("de_AT@euro", Language.Gm)]
    [InlineData("zh", Language.En)]
    [InlineData("nl_NL", Language.En)]
    [InlineData("", Language.En)]
    public void The_locale_picks_the_language(string locale, Language language) => Assert.Equal(language, Languages.FromLocale(locale));

    /// <summary>
    /// Uses the game's own passphrase, so the text deciphers well and the fault has to be found in
    /// what it contains.
    /// </summary>
    private static string Encipher(string json) => SaveCipher.Encrypt(json, SaveCipher.Passphrase);

    /// <summary>
    /// Applies one change to the current record and enciphers it again. The result is returned, not
    /// stored.
    /// </summary>
    private static string Edited(Play game, Action<JsonNode> edit)
    {
        var record = game.Saved;
        edit(record);
        return Encipher(record.ToJsonString());
    }
}

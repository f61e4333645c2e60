/*
 * Follows the key count through purchases, skips, free keys and rewarded videos. Each test starts
 * a Play with a chosen number of keys, presses buttons by name through Choose or Tap, and reads
 * the count from game.Data. Relaunches in between show that a purchase, a skip or a waiting time
 * was really saved. The numbers fit together only at the prices used here: 5 keys for the memo, 10
 * for the second hint and 10 or 20 for a skip, with free keys and a video worth 5 each.
 */
namespace Quellgate.Tests;

/// <summary>What keys buy, and how they are come by.</summary>
public sealed class KeyTests
{
    [Fact]
    public void A_memo_and_a_hint_are_paid_for_shown_and_kept()
    {
        // Exactly enough: 5 for the memo and 10 for the second hint leave 0, though the first hint
        // is still unsold.
        var game = Play.Room(1, keys: 15);
        game.Choose("hint", "buy-memo", "buy-hint-2");
        Assert.All(game.UI.keyText, count => Assert.Equal("0", count.Value));
        Assert.Equal(game.Data.memoTexts[0], game.UI.memos[0].Value);

        game = game.Relaunch();
        game.Choose("play", "hint");
        Assert.Equal(0, game.Data.Key);
        Assert.True(game.Shows("memo") && game.Shows("buy-hint-1") && game.Shows("hint-2"));
        Assert.False(game.Shows("buy-memo") || game.Shows("hint-1") || game.Shows("buy-hint-3"));
        Assert.Equal(game.Data.hintTexts[0][1], game.UI.hintTexts[1].Value);
        // The first paper is open and the second, of a room not yet reached, is closed.
        Assert.Equal([game.UI.paperSprites[0], game.UI.paperCloseSprite], game.UI.papers[..2].Select(paper => paper.Sprite));
    }

    [Theory]
    [InlineData("buy-memo", 4, new[] { "e5" }, 5, new[] { "e15", "e6" })]
    [InlineData("buy-hint-2", 9, new[] { "e5" }, 10, new[] { "e15", "e7" })]
    [InlineData("skip-key", 9, new[] { "e5" }, 10, new[] { "e15" })]
    public void A_purchase_sounds_once_whether_it_is_refused_or_paid(string purchase, int few, string[] refused, int enough, string[] paid)
    {
        // Tries the price less one key and then the exact price, each in a new game, so that
        // neither round hears the other's sounds.
        foreach (var (keys, sounds) in new[] { (few, refused), (enough, paid) })
        {
            var game = Play.Room(1, keys);
            game.Choose("hint");
            var before = game.Heard.Count;
            game.Tap(purchase);
            var heard = game.Heard.Skip(before).Where(voice => voice.Source == game.Gm.uiSound).Select(voice => voice.Clip.Name);
            // Comparing whole lists also catches a sound played twice. The order is ordinal, which
            // puts "e15" before "e6"; "e12" is left out of the comparison.
            Assert.Equal(sounds, heard.Where(name => name != "e12").Order(StringComparer.Ordinal));
        }
    }

    [Theory]
    [InlineData("buy-memo", 4)]
    [InlineData("buy-hint-2", 9)]
    [InlineData("skip-key", 9)]
    public void One_key_short_opens_the_shop_whose_free_keys_make_up_for_it(string purchase, int keys)
    {
        var game = Play.Room(1, keys);
        game.Choose("hint", purchase);
        // The hint window stays open below, so the shop goes to the second layer.
        Assert.Equal([game.UI.shopRect], game.UI.layer2);
        Assert.Equal(keys, game.Data.Key);
        Assert.Contains("Shop_open Type_=Hint_popup", game.Device.Platform.Events);

        game.Choose("take", "close");
        // Closing the shop uncovers the hint window, which still keeps the room silent.
        Assert.False(game.Gm.DoorSources[0].IsPlaying);
        game.Choose(purchase);
        // Both prices leave the same rest: 4 + 5 - 5 = 4 for the memo and 9 + 5 - 10 = 4 for the
        // others.
        Assert.Equal(4, game.Relaunch().Data.Key);
    }

    /// <summary>
    /// Out of 50 keys, room 10 takes 10 and room 11 takes 20, so the price rises between them; a
    /// video takes none.
    /// </summary>
    [Theory]
    [InlineData(10, "skip-key", 40)]
    [InlineData(11, "skip-key", 30)]
    [InlineData(2, "skip-video", 50)]
    public void A_skip_has_its_price_and_is_free_the_second_time(int room, string button, int keysLeft)
    {
        var game = Play.Room(room, keys: 50);
        game.Choose("hint", button);
        Assert.Equal(Outcome.Skipped, game.AwaitOutcome());

        game = game.Relaunch();
        Assert.Equal((room + 1, keysLeft), (game.Gm.StageNumber, game.Data.Key));
        // StageIndex counts from zero, so this goes back to the room that was skipped before.
        game.Gm.StageIndex = room - 1;
        game.Choose("play", "hint", "skip-free");
        Assert.Equal((room + 1, keysLeft), (game.Gm.StageNumber, game.Data.Key));
    }

    [Theory]
    [MemberData(nameof(WindowTests.RoomNumbers), MemberType = typeof(WindowTests))]
    public void Every_room_sells_all_its_hints_and_can_be_reset_and_skipped(int number)
    {
        var game = Play.Room(number, keys: 100);
        var hints = game.Data.hintOpens[number - 1];
        game.Choose(["hint", .. Enumerable.Range(1, hints.opens.Length).Select(row => $"buy-hint-{row}"), "close"]);
        Assert.DoesNotContain(false, hints.opens);
        // A price's enum value counts steps of five from zero: 0 costs 5 and 1 costs 10, so a room
        // with these two leaves 85.
        Assert.Equal(100 - hints.prices.Sum(price => 5 * ((int)price + 1)), game.Data.Key);

        game.Reset();
        // Room 30 has no skip, as the next test shows.
        if (number == 30) return;
        game.Skip();
        Assert.Equal(Outcome.Skipped, game.AwaitOutcome());
    }

    [Fact]
    public void The_last_room_cannot_be_skipped()
    {
        var game = Play.Room(30);
        game.Choose("hint");
        Assert.False(game.Shows("skip-key") || game.Shows("skip-video") || game.Shows("skip-free"));
    }

    [Fact]
    public void Free_keys_come_back_after_thirty_seconds_which_a_relaunch_does_not_shorten()
    {
        var game = Play.MainScreen(keys: 0);
        // The second press comes during the waiting time and must add nothing.
        game.Choose("shop", "take", "take");
        Assert.Equal(game.Find("take").WorldCentre.X, game.Find("sparkle").WorldCentre.X);
        Assert.Equal(5, game.Data.Key);

        // 20 seconds closed and 9 more in the shop make 29, one short of thirty; the next second
        // brings the badge back.
        game = game.Relaunch(afterSeconds: 20);
        game.Choose("shop");
        game.Wait(9);
        game.Choose("take");
        Assert.Equal(5, game.Data.Key);
        Assert.False(game.Shows("badge"));

        game.Wait(1);
        Assert.True(game.Shows("badge"));
        game.Choose("take");
        Assert.Equal(10, game.Data.Key);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void Only_a_video_watched_to_its_end_gives_keys_or_the_memo(bool watched, int keys)
    {
        var game = Play.Room(1, keys: 0);
        game.Device.Platform.WatchesVideos = watched;
        game.Choose("hint", "video-memo");
        // The next video can start once another reward has been loaded.
        game.Until(AdManager.Instance.AdmobRewardReady);
        game.Choose("shop", "shop-window/video");
        game = game.Relaunch();
        // A video watched to its end gives the memo in the hint window and 5 keys in the shop; one
        // broken off gives neither.
        Assert.Equal((keys, watched), (game.Data.Key, game.Data.hintOpens[0].memo));
    }

    [Fact]
    public void The_hint_button_glints_after_ten_seconds_of_play_but_not_of_reading()
    {
        var game = Play.Room(1);
        game.Until(() => game.Shows("glint"), withinSeconds: 10);
        game.Until(() => !game.Shows("glint"), withinSeconds: 1);
        game.Choose("hint");
        game.Wait(5);
        game.Choose("close");
        // If the 5 seconds of reading counted, the glint would come about 5 seconds after closing;
        // it has to wait the full ten.
        game.Wait(9.5f);
        Assert.False(game.Shows("glint"));
        game.Until(() => game.Shows("glint"), withinSeconds: 0.7f);
    }
}

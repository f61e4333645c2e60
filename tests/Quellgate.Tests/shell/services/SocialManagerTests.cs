/*
 * Makes SocialManager's calls against the test platform and reads what arrived there: events,
 * achievements, score and pending notifications. The platform object taken from a game still
 * serves after Relaunch, so unlocks add up over launches. Where only later events count, a test
 * clears the log first.
 */
namespace Quellgate.Tests;

public sealed class SocialManagerTests
{
    private static SocialManager Social => SocialManager.Instance;

    [Fact]
    public void Deaths_are_counted_over_launches_and_their_milestones_unlock_achievements()
    {
        var game = Play.MainScreen();
        var services = game.Device.Platform;
        List<long> unlockedAt = [];
        for (var death = 1; death <= 101; death++)
        {
            // Falls between the milestones 30 and 50, so 50 is reached on time only if the count
            // outlives the launch.
            if (death == 40) game.Relaunch();
            var before = services.Achievements.Count;
            Social.LeaderBoardReport();
            // Notes the reported score, not the loop variable, so the list below also checks that
            // the score equals the number of deaths.
            if (services.Achievements.Count > before) unlockedAt.Add(services.Score);
        }

        Assert.Equal([1, 5, 10, 30, 50, 100], unlockedAt);
        // Seven names for six milestones: Achieve_01 is also there in the memo test, which reports
        // no death, so it does not come from the death count.
        Assert.Equal(["Achieve_01", .. Enumerable.Range(20, 6).Select(n => $"Achieve_{n}")], services.Achievements);
    }

    [Fact]
    public void Fourteen_memos_are_logged_and_unlock_every_threshold_up_to_them()
    {
        var services = Play.MainScreen(memos: 14).Device.Platform;
        Social.MemoEvent();
        Assert.Equal("Collection_memo Memo_=14ea", services.Events[^1]);
        Assert.Equal(["Achieve_01", "Achieve_08", "Achieve_09", "Achieve_10"], services.Achievements);
    }

    [Fact]
    public void The_key_bucket_is_logged_whenever_it_changes()
    {
        var game = Play.MainScreen();
        game.Device.Platform.Events.Clear();
        // 25 and 50 share a bucket, as do 20 and 0, so six values give four lines.
        foreach (var keys in (int[])[25, 50, 20, 0, 1000, 1001])
        {
            game.Data.Key = keys;
            game.Data.RenewalJSONData(DataType.Key);
        }

        Assert.Equal(["21_50", "00_20", "501_1000", "1001_"],
            game.Device.Platform.Events.Select(line => line.Replace("Has_key Key_=", "")));
    }

    [Fact]
    public void Every_event_can_be_logged_once_and_a_value_outside_its_table_never()
    {
        var game = Play.MainScreen();
        var events = game.Device.Platform.Events;
        events.Clear();
        Social.GameEvent(1, (GameLog)5);
        Social.KeyUseTypeEvent((KeyUse)5);
        Social.CrossEvent_Main((CrossType)3, isShow: true);
        Assert.Empty(events);

        Social.EventSetter();
        Assert.Distinct(events);
        // With no duplicates, the exact count shows that each event came once. The hint term
        // follows the game's data; the other numbers are fixed and must change with their tables.
        Assert.Equal(125 + 25 + game.Data.hintOpens.Take(25).Sum(room => room.opens.Length) + 5 + 5 + 3 + 9 + 2, events.Count);
        Assert.All(
            ["Door_pass Door_num=07", "Hint_opens Open_num=Door04_1", "Free_key Type_=Admob_reward", "Shop_open Type_=Top_UI_bar"],
            line => Assert.Contains(line, events));
    }

    [Theory]
    [InlineData("ko_KR", "1% 퀠게이트", "12번째 방에 갇혀있습니다. 지금 바로 탈출하세요!")]
    [InlineData("fr_FR", "1% Quellgate", "Vous êtes enfermé dans la pièce 12. Essayez de vous échapper\u00a0!")]
    [InlineData("fi_FI", "1% Quellgate", "You’re trapped in room 12.Escape now!")]
    public void The_reminder_is_for_seven_the_next_evening_and_only_a_launch_cancels_it(string locale, string title, string body)
    {
        var game = Play.MainScreen(12, device: new TestDevice { Locale = locale });
        game.Device.Now = new DateTime(2026, 6, 10, 18, 59, 0, DateTimeKind.Local);
        Social.DelayScheduleLocalPush(LocalType.Periodic);
        Social.CancelLocalNotif(LocalType.Periodic);
        var (delay, reminder) = Assert.Single(game.Device.Platform.Pending);
        // From 18:59 to 19:00 the next day; seven o'clock the same evening would have given one
        // minute. The cancel above has left the reminder pending.
        Assert.Equal(new TimeSpan(24, 1, 0), delay);
        Assert.Equal(new(title, body, "notification.category.periodic"), reminder.Content);
        Assert.Empty(game.Relaunch().Device.Platform.Pending);
    }

    [Theory]
    [InlineData(60, 1, 0)]
    [InlineData(200, 0, 2)]
    public void A_relaunch_resumes_the_waiting_room_or_opens_it(int secondsAway, int notifications, int openings)
    {
        var game = Play.WaitingRoom(11);
        var services = game.Device.Platform;
        services.Events.Clear();
        game.Relaunch(secondsAway).Frames(2);
        Assert.Equal(openings, services.Events.Count(line => line == "Ad_door Type_=Time"));
        Assert.Equal(notifications, services.Pending.Count);
        // After 60 seconds away about 120 are left to wait. After 200 the list is empty, and
        // Assert.All passes on an empty list.
        Assert.All(services.Pending, pending => Assert.InRange(pending.Delay.TotalSeconds, 115, 121));
    }
}

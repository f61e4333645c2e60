/*
 * Drives the main screen's windows as a player would and checks the result by what lies under a
 * point, by list positions and by what reached the TestDevice. The map and memo tests scroll, drag
 * and click real positions, so they depend on the layout as well as on the logic. The settings
 * tests compare the state before and after a relaunch, and the last two read the addresses the
 * game asked the device to open.
 */
namespace Quellgate.Tests;

/// <summary>The main screen, the map of the rooms and the settings.</summary>
public sealed class MainScreenTests
{
    [Fact]
    public void The_map_opens_with_the_current_door_wholly_in_view()
    {
        // With room 30 reached, any door can be made the current one by setting StageIndex.
        var game = Play.MainScreen(room: 30);
        for (var index = 0; index < 30; index++)
        {
            game.Gm.StageIndex = index;
            game.Choose("map");
            var door = game.UI.stages[index].Node;
            // Reaches from the centre to one unit inside the upper and lower edge. If both points
            // hit the door, neither the screen's edge nor another control hides part of it.
            var reach = new Vector2(0, door.Size.Y / 2 - 1);
            Assert.All([door.WorldCentre - reach, door.WorldCentre + reach], edge => Assert.Same(door, game.World.HitTest(edge)));
            // Pins the exact scroll position for two doors: -557 for index 5 and -5222 for index
            // 27.
            if (index is 5 or 27) Assert.Equal(index == 5 ? 75 - 632 : 150 - 5372, game.UI.content.Position.Y);
            game.Back();
        }
    }

    [Fact]
    public void The_map_shows_the_progress_and_lets_the_player_into_reached_rooms_only()
    {
        var game = Play.MainScreen(room: 13);
        var ui = game.UI;
        // Door 14 is still locked, so the click must leave the map open.
        game.Choose("map", "door-14");
        Assert.True(game.Shows("map-window"));
        // Indices count from zero: room 7 is cleared, room 13 is the current one and room 14 is
        // locked.
        Assert.Equal([ui.openSprites[6], ui.selectSprites[7], ui.lockSprite],
            [ui.stages[6].Sprite, ui.stages[12].Sprite, ui.stages[13].Sprite]);
        // Thirteen reached rooms are joined by twelve bridges.
        Assert.Equal(12, ui.bridges.Count(link => link.Node.Active));

        game.Choose("door-12");
        Assert.Equal("12", ui.stageText.Value);
        Assert.Empty(ui.layer1);
        game = game.Relaunch();
        // Going back to room 12 moves the current index to 11, but the furthest room reached stays
        // at index 12.
        Assert.Equal((11, 12), (game.Gm.StageIndex, game.Data.challengeStage));
    }

    /// <summary>
    /// A shift of about 6 units still counts as a click, while 60 is a drag.
    /// </summary>
    [Theory]
    [InlineData(3, 5, true)]
    [InlineData(0, -60, false)]
    public void An_unsteady_click_on_a_door_enters_it_and_a_drag_does_not(float x, float y, bool enters)
    {
        var game = Play.MainScreen(room: 3);
        game.Choose("map");
        game.Drag("door-2", new(x, y));
        game.Settle();
        Assert.Equal(enters, game.Gm.InRoom);
        // For so early a room the list stands at 0, and the drag must have moved it instead of
        // opening the door.
        Assert.Equal(enters, game.UI.content.Position.Y == 0);
    }

    [Fact]
    public void The_memo_list_coasts_follows_the_wheel_to_its_end_and_reopens_at_the_top()
    {
        var game = Play.MainScreen();
        game.Choose("memos");
        var list = game.Find("content");
        game.Drag("paper-3", new(0, 300));
        var released = list.Position.Y;
        game.Wait(2);
        // The list has to run on by more than 100 after the finger has gone.
        Assert.True(list.Position.Y > released + 100);

        // Far more than the list is long, so the last paper's position shows that scrolling stops
        // at the end.
        game.World.Input.Wheel(Screen.Size / 2, -100);
        game.Wait(1);
        Assert.InRange(game.Find("paper-30").WorldCentre.Y, 240, 300);

        game.Choose("close", "memos");
        Assert.Equal(0, list.Position.Y);
    }

    [Fact]
    public void The_switches_act_at_once_and_outlast_a_relaunch()
    {
        var game = Play.Room(1);
        game.Choose("settings", "music", "settings-window/sound", "vibration");
        Assert.All([game.Gm.bgmAudio, game.Gm.uiSound, game.Gm.dieAudio, .. game.Gm.DoorSources], source => Assert.True(source.Mute));
        // Switching vibration off does not vibrate; switching it on further down does so once, as
        // a sample.
        Assert.Equal(0, game.Device.Vibrations);

        game = game.Relaunch();
        game.Choose("settings", "vibration");
        Assert.Equal(["music-off", "sound-off", "vibration-on"],
            [game.UI.musicImage.Sprite!.Id, game.UI.soundImage.Sprite!.Id, game.UI.vibrationImage.Sprite!.Id]);
        Assert.True(game.Gm.bgmAudio.Mute && game.Gm.soundAudio.Mute);
        Assert.Equal(1, game.Device.Vibrations);
    }

    [Fact]
    public void The_buttons_lead_to_the_services_and_the_store()
    {
        var game = Play.MainScreen();
        game.Choose("achievements", "ranking", "invite", "settings", "other-game", "more-games");
        // The six buttons must leave two service screens, one share and two pages, with the pages
        // in the order of the clicks.
        Assert.Equal(2, game.Device.Platform.ScreensShown.Count);
        Assert.Single(game.Device.Platform.Shared);
        Assert.Equal([Links.StorePage(CrossType.Quibbet), Links.MakerPage], game.Device.OpenedUrls);
    }

    [Theory]
    [InlineData("fr_FR", "name-latin", "?subject=Title&body=Content%0D%0A%0D%0A%0D%0A----------%0D%0ADevice%20model%20%3A%20%0D%0A")]
    [InlineData("ko_KR", "name-hangul", "?subject=%EB%AC%B8%EC%9D%98%20%EC%82%AC%ED%95%AD&body=")]
    [InlineData("zh_HK", "name-traditional", "?subject=Title")]
    public void The_title_and_the_support_mail_follow_the_language(string locale, string title, string mail)
    {
        var game = Play.MainScreen(device: new TestDevice { Locale = locale });
        game.Choose("settings", "mail");
        Assert.Equal(title, game.UI.titleLocalization.Sprite!.Id);
        // Compares only the beginning, because what follows depends on the language and the
        // device.
        Assert.StartsWith($"mailto:{Links.SupportAddress}{mail}", Assert.Single(game.Device.OpenedUrls), StringComparison.Ordinal);
    }
}

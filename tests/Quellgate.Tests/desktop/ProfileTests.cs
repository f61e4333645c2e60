using System.Text.Json.Nodes;

namespace Quellgate.Tests;

/// <summary>Achievements, the ranking, sharing and analytics, as the desktop keeps and shows them.</summary>
public class ProfileTests
{
    [Fact]
    public void An_achievement_is_announced_once_and_outlasts_a_relaunch_with_the_deaths()
    {
        using var game = new DesktopPlay(Play.MainScreen().Device);
        Assert.Contains("Number 100", game.Words);
        game.EnterRoom();
        game.Tap("saw-0");
        Assert.Contains("First Mistake", game.Words);

        game.Relaunch();
        // What was announced before the relaunch is remembered as announced, so no toast comes
        // again.
        Assert.False(game.Shows("toast"));
        game.Tap("achievements");
        Assert.Contains("2 / 29", game.Words);
        Assert.Equal("row-earned", game.Find("Achieve_20").Image.Sprite!.Id);
        // Scrolls far enough down to bring the last of the 29 rows into view, which its height on
        // the screen then confirms.
        game.Host.Input.Wheel(Screen.Area.Centre, -50);
        game.Wait(1);
        Assert.InRange(game.Find("Achieve_29").WorldCentre.Y, 150, 260);

        game.Tap("close", "ranking");
        Assert.Equal("1", game.Find("deaths").Get<Text>().Value);
        game.Back();
        // Going back closes only the ranking; it must not also reach the game and pause it or ask
        // about quitting.
        Assert.False(game.Host.Paused || game.Shows("quit-window"));
    }

    [Fact]
    public void Sharing_fills_the_clipboard_or_a_file_and_says_which()
    {
        using var game = new DesktopPlay(Play.MainScreen().Device);
        game.Wait(4);
        game.Tap("invite");
        Assert.Equal($"Android - {Links.AndroidPage} \r\niOS - {Links.IosPage}", game.Machine.Clipboard);
        Assert.Contains("Copied to the clipboard", game.Words);

        game.EnterRoom();
        game.Tap("saw-0");
        game.Wait(12);
        game.Tap("share");
        Assert.True(game.Says(game.PathOf("screenshot.png")));
        // A PNG file starts with the byte 0x89 and then the letters PNG, so bytes 1 to 3 are
        // compared.
        Assert.Equal("PNG"u8, File.ReadAllBytes(game.PathOf("screenshot.png")).AsSpan(1, 3));
    }

    [Fact]
    public void A_picture_that_cannot_be_written_is_not_said_to_be_saved()
    {
        using var game = new DesktopPlay(Play.MainScreen().Device);
        // A directory at the picture's path makes the write fail, whatever rights the game runs
        // with.
        Directory.CreateDirectory(game.PathOf("screenshot.png"));
        SocialManager.Instance.EndingShare();
        Assert.True(game.Says("The picture could not be saved."));
    }

    [Fact]
    public void Analytics_is_a_line_of_json_for_each_event()
    {
        using var game = new DesktopPlay(Play.MainScreen().Device);
        game.Tap("shop", "video");
        string[] written = [];
        // Read after the first run has ended and before the next adds lines of its own, so the
        // last two lines are those of the tapped buttons.
        game.Relaunch(meanwhile: () => written = File.ReadAllLines(game.PathOf("analytics.jsonl")));
        var lines = Array.ConvertAll(written, line => JsonNode.Parse(line)!.AsObject());
        // An event without a parameter has just these two members; the others are left out and not
        // written as null.
        Assert.Equal(["time", "event"], lines.Single(line => (string?)line["event"] == "Dummy_").Select(member => member.Key));
        Assert.Equal(
            ["Shop_open Type_ Main", "Free_key Type_ Admob_reward"],
            lines[^2..].Select(line => $"{line["event"]} {line["parameter"]} {line["value"]}"));
    }

    /// <summary>
    /// The cases are an empty file, JSON of the wrong kind, a list holding null, known members with
    /// wrong types, and a notification without content. Each goes into all three files, so each
    /// file also meets the shape of another. The last null puts a directory in the file's place,
    /// which can be neither read nor written.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("""{"achievements":null,"scores":{"Ranking":"many"}}""")]
    [InlineData("""[{"id":"1","content":null,"due":"2999-01-01T00:00:00Z"}]""")]
    [InlineData(null)]
    public void A_damaged_or_unwritable_services_file_stops_nothing_and_leaves_the_save_alone(string? contents)
    {
        using var game = new DesktopPlay(Play.MainScreen(room: 4, keys: 23).Device);
        game.Relaunch(meanwhile: () =>
        {
            foreach (var path in new[] { "profile.json", "notifications.json", "analytics.jsonl" }.Select(game.PathOf))
            {
                // The file has to go first, as a directory can't be created where a file of that
                // name exists.
                File.Delete(path);
                if (contents == null) Directory.CreateDirectory(path);
                else File.WriteAllText(path, contents);
            }
        });
        game.Tap("shop", "take", "close", "achievements");
        Assert.Contains("2 / 29", game.Words);
        game.Relaunch();
        // The save had 23 keys and the shop gave 5, so 28 shows that the save was both left alone
        // and still written. Room 4 is stage 3, counted from zero.
        Assert.Equal((28, 3), (DataManager.Instance.Key, DataManager.Instance.challengeStage));
    }

    [Theory]
    [InlineData("allow", true)]
    [InlineData("deny", false)]
    public void The_first_launch_waits_for_an_answer_about_the_microphone_and_remembers_it(string answer, bool allowed)
    {
        // A device without a prepared save, which makes this a first launch.
        using var game = new DesktopPlay(new TestDevice());
        Assert.True(game.Host.Paused);
        game.Tap(answer);
        Assert.False(game.Host.Paused);
        game.Relaunch();
        // A refusal is stored like a consent: the next launch doesn't pause to ask again in either
        // case.
        Assert.Equal((false, allowed), (game.Host.Paused, game.Host.Device.HasPermission(GameManager.MicrophonePermission)));
    }
}

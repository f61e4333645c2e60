/*
 * Each test makes files in one run, damages, deletes or replaces them between runs, and checks
 * what the next run has restored, kept aside and told the player. The settings go through a whole
 * game in DesktopPlay. The services' files go through two DesktopDevices launched one after the
 * other on the same folder. A file's last good copy has .bak after its name, and a damaged file is
 * kept with .damaged-1.
 */
using Quellgate.Desktop;

namespace Quellgate.Tests;

/// <summary>The settings and the services' files come back from their last good copies, as the save does.</summary>
public sealed class LastGoodCopyTests
{
    /// <summary>
    /// JSON that breaks off inside an array, so it can't be parsed whichever file it is put in.
    /// </summary>
    private const string Damaged = "{\"achievements\":[";

    [Theory]
    [InlineData(Damaged, true, "Your settings were damaged or missing. The last good copy has been restored.")]
    [InlineData(null, true, "Your settings were damaged or missing. The last good copy has been restored.")]
    [InlineData(Damaged, false, "Your settings could not be read and have been reset.")]
    public void Damaged_or_missing_settings_come_back_from_their_last_good_copy_and_only_without_one_start_afresh(
        string? contents, bool goodCopy, string notice)
    {
        using var game = new DesktopPlay(Play.MainScreen(room: 12).Device);
        // Turns the music off, which differs from the default, so that restored settings can be
        // told from fresh ones.
        game.Tap("settings", "music", "close");
        game.Relaunch(meanwhile: () =>
        {
            Replace(game.PathOf("prefs.json"), contents);
            if (!goodCopy) File.Delete(game.PathOf("prefs.json.bak"));
        });

        Assert.True(game.Says(notice));
        // Fresh settings play the intro and have the music on; restored ones do neither. Both
        // values must therefore be the opposite of goodCopy.
        var (playsIntro, musicOn) = (GameManager.Instance.bgmAudio.Clip == GameManager.Instance.introClip, DataManager.Instance.GetBGM());
        Assert.Equal((!goodCopy, !goodCopy), (playsIntro, musicOn));
        GameManager.Instance.StageIndex = 10;
        Assert.Equal(!goodCopy, DataManager.Instance.AdDoorChecker());
        // The damaged contents are kept beside the new file. Where the file was missing, contents
        // is null and there must be no such file either.
        Assert.Equal(contents, ReadIfThere(game.PathOf("prefs.json.damaged-1")));

        // The restored or reset settings have been written by now, so a further launch finds
        // nothing wrong and says nothing.
        game.Relaunch();
        Assert.False(game.Says(notice));
    }

    [Fact]
    public void A_file_far_larger_than_any_that_the_game_writes_is_taken_as_damaged()
    {
        using var game = new DesktopPlay(Play.MainScreen(room: 12).Device);
        game.Tap("settings", "music", "close");

        // Well-formed, but no settings of the game's fill megabytes: whatever made it, it is no file of the game's.
        var huge = "{\"BGM\": 1," + new string(' ', 3 * 1024 * 1024) + "\"Intro\": 1}";
        game.Relaunch(meanwhile: () => File.WriteAllText(game.PathOf("prefs.json"), huge));

        Assert.True(game.Says("Your settings were damaged or missing. The last good copy has been restored."));
        // The huge file would turn the music on, so music that is off can only have come from the
        // copy.
        Assert.False(DataManager.Instance.GetBGM());
        Assert.Equal(huge, File.ReadAllText(game.PathOf("prefs.json.damaged-1")));
    }

    /// <summary>
    /// The kept number is what the first launch left: two achievements or one notification, and 0
    /// where the copy is gone too. A null notice means that the player is told nothing.
    /// </summary>
    [Theory]
    [InlineData("profile.json", Damaged, true, 2, "Your achievements were damaged or missing. The last good copy has been restored.")]
    [InlineData("profile.json", null, true, 2, "Your achievements were damaged or missing. The last good copy has been restored.")]
    [InlineData("profile.json", Damaged, false, 0, "Your achievements could not be read and have been set aside. They are counted afresh.")]
    [InlineData("notifications.json", Damaged, true, 1, null)]
    [InlineData("notifications.json", null, true, 1, null)]
    [InlineData("notifications.json", Damaged, false, 0, null)]
    public async Task A_damaged_or_missing_services_file_comes_back_from_its_last_good_copy(
        string name, string? contents, bool goodCopy, int kept, string? notice)
    {
        var folder = new DataFolder(Directory.CreateTempSubdirectory("quellgate-").FullName);
        var earlier = Launch(folder);
        earlier.Platform.GameServices.UnlockAchievement("Achieve_01");
        earlier.Platform.GameServices.UnlockAchievement("Achieve_20");
        earlier.Platform.Notifications.Schedule(TimeSpan.FromDays(1), new("title", "body", "category"));
        // The first launch's background work must end before its files are replaced, or a late
        // write could undo the damage.
        await earlier.Background;
        earlier.Platform.Dispose();
        Replace(folder.PathOf(name), contents);
        if (!goodCopy) File.Delete(folder.PathOf(name + ".bak"));

        var device = Launch(folder);
        // Stays at -1 if the callback never comes, which an empty list, counted as 0, can't be
        // mistaken for.
        var pending = -1;
        device.Platform.Notifications.GetPending(list => pending = list.Count);
        device.Platform.GameServices.ShowAchievements();
        // Three seconds of the overlay's time, in steps of 0.1, bring up the achievements and any
        // notice before the words are read.
        for (var i = 0; i < 30; i++) device.Overlay.World.Step(0.1f);
        var words = device.Overlay.World.Root.GetInChildren<Text>().Select(text => text.Value).ToList();
        // Cuts the five characters of " / 29" from the end, so "2 / 29" gives 2.
        var earned = int.Parse(words.Single(text => text.EndsWith(" / 29", StringComparison.Ordinal))[..^5]);

        Assert.Equal(kept, name == "profile.json" ? earned : pending);
        Assert.Equal(contents, ReadIfThere(folder.PathOf(name + ".damaged-1")));
        // The log names the file in each case, even where the player gets no notice.
        Assert.Contains(name, File.ReadAllText(folder.PathOf("game.log")));
        if (notice != null) Assert.Contains(notice, words);
        else Assert.DoesNotContain(words, text => text.StartsWith("Your", StringComparison.Ordinal));

        await device.Background;
        device.Platform.Dispose();
        Directory.Delete(folder.Folder, recursive: true);
    }

    /// <summary>Damages a file, or with no contents deletes it.</summary>
    private static void Replace(string path, string? contents)
    {
        if (contents == null) File.Delete(path);
        else File.WriteAllText(path, contents);
    }

    /// <summary>
    /// Gives null for a file that isn't there, so the result compares directly with contents that
    /// are null for a deleted file.
    /// </summary>
    private static string? ReadIfThere(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>
    /// Both launches take the present time, so a notification set for a day ahead is still pending
    /// in the second.
    /// </summary>
    private static DesktopDevice Launch(DataFolder folder)
    {
        var device = new DesktopDevice(folder, new TestHardware { Now = DateTime.Now }, new SystemNotifier());
        device.Platform.GameServices.Initialize();
        device.Platform.Notifications.Initialize();
        return device;
    }
}

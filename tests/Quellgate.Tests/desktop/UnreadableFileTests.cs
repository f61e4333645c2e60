using Quellgate.Desktop;

namespace Quellgate.Tests;

/// <summary>
/// A file that another program holds open, or a folder that can't be entered, is no sign of damage, and costs the player nothing.
/// </summary>
public sealed class UnreadableFileTests
{
    private const string SaveNotice =
        "Your saved game could not be read just now and is left untouched. Progress you make now will not be kept until it can be read at a next start.";

    private const string FilesNotice =
        "Your settings or achievements could not be read just now and are left untouched. Changes to them will not be kept until they can be read at a next start.";

    [Fact]
    public void Files_held_by_another_program_are_left_as_they_are_and_told_of_once()
    {
        using var game = new DesktopPlay(Play.MainScreen(room: 12, keys: 40).Device);
        game.Tap("settings", "music", "close");
        game.Relaunch();
        var names = (string[])["cdd.json", "prefs.json", "profile.json"];
        var before = Directory.GetFiles(game.PathOf("")).ToDictionary(path => path, File.ReadAllBytes);
        List<FileStream> held = [];
        game.Relaunch(meanwhile: () =>
            held.AddRange(names.Select(name => new FileStream(game.PathOf(name), FileMode.Open, FileAccess.Read, FileShare.None))));

        Assert.True(game.Says(FilesNotice));
        Assert.True(game.Says(SaveNotice));
        game.Tap("shop", "take", "close", "settings", "music", "close");
        game.Wait(20);
        held.ForEach(file => file.Dispose());
        Assert.All(names, name => Assert.Equal(before[game.PathOf(name)], File.ReadAllBytes(game.PathOf(name))));
        Assert.Empty(Directory.GetFiles(game.PathOf(""), "*damaged*"));
        Assert.Single(File.ReadAllLines(game.PathOf("game.log")), line => line.EndsWith(nameof(StorageTrouble.FilesUnreadable)));

        game.Relaunch();
        Assert.False(game.Says(SaveNotice));
        Assert.Equal((12, 40, false), (GameManager.Instance.StageNumber, DataManager.Instance.Key, DataManager.Instance.GetBGM()));
    }

    [Fact]
    public void A_folder_that_cannot_be_entered_is_not_taken_for_a_first_start()
    {
        using var game = new DesktopPlay(Play.MainScreen(room: 12, keys: 40).Device);
        game.Tap("settings", "music", "close");
        game.Relaunch();
        var folder = game.PathOf("");
        var before = Kept().ToDictionary(path => path, File.ReadAllBytes);
        Assert.Contains(game.PathOf("prefs.json.bak"), before.Keys);

        // A folder's mode denies nothing to an administrator's programs; one that leads only to itself can't be entered by anyone.
        var away = folder.TrimEnd('/') + "-away";
        game.Relaunch(meanwhile: () =>
        {
            Directory.Move(folder, away);
            File.CreateSymbolicLink(folder.TrimEnd('/'), folder.TrimEnd('/'));
        });

        try
        {
            Assert.True(game.Says(SaveNotice));
            Assert.Equal(10, DataManager.Instance.Key);

            // Nor does it play the intro or ask about the microphone, as for a first start.
            Assert.False(game.Host.Paused);
            Assert.NotEqual(GameManager.Instance.introClip, GameManager.Instance.bgmAudio.Clip);
            Assert.True(game.Shows("play"));
        }
        finally
        {
            File.Delete(folder.TrimEnd('/'));
            Directory.Move(away, folder);
        }

        // The folder can be entered again before the game ends: what it played meanwhile is still written over nothing.
        game.Host.Close();
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
        Assert.Equal(before.Keys.Order(), Kept().Order());
        game.Relaunch();
        Assert.Equal((12, 40, false), (GameManager.Instance.StageNumber, DataManager.Instance.Key, DataManager.Instance.GetBGM()));

        // The log and the analytics only ever grow by a line.
        IEnumerable<string> Kept() => Directory.GetFiles(folder).Where(path => Path.GetExtension(path) is not (".log" or ".jsonl"));
    }
}

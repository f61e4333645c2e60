using Quellgate.Desktop;

namespace Quellgate.Tests;

/// <summary>A file that another program holds open is no sign of damage, and costs the player nothing.</summary>
public sealed class UnreadableFileTests
{
    private const string Notice =
        "Some of your files could not be read just now. They are left untouched, and nothing is saved over them until the game is started again.";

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

        Assert.True(game.Says(Notice));
        game.Tap("shop", "take", "close", "settings", "music", "close");
        game.Wait(20);
        held.ForEach(file => file.Dispose());
        Assert.All(names, name => Assert.Equal(before[game.PathOf(name)], File.ReadAllBytes(game.PathOf(name))));
        Assert.Empty(Directory.GetFiles(game.PathOf(""), "*damaged*"));
        Assert.Single(File.ReadAllLines(game.PathOf("game.log")), line => line.EndsWith(nameof(StorageTrouble.FilesUnreadable)));

        game.Relaunch();
        Assert.False(game.Says(Notice));
        Assert.Equal((12, 40, false), (GameManager.Instance.StageNumber, DataManager.Instance.Key, DataManager.Instance.GetBGM()));
    }
}

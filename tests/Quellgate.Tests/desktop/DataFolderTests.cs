using System.Text;
using Quellgate.Desktop;

namespace Quellgate.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly DataFolder folder = new(Directory.CreateTempSubdirectory("quellgate").FullName);

    public void Dispose()
    {
        folder.Dispose();
        Directory.Delete(folder.Folder, recursive: true);
    }

    [Fact]
    public void Only_one_copy_of_the_game_has_the_folder()
    {
        using var second = new DataFolder(folder.Folder);
        Assert.True(folder.Claim());
        Assert.False(second.Claim());
        folder.Dispose();
        Assert.True(second.Claim());
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file()
    {
        var path = folder.PathOf("file");
        Assert.True(folder.Write(path, "old"u8));
        Directory.CreateDirectory(path + ".tmp");
        Assert.False(folder.Write(path, "new"u8));
        Assert.Equal("old", File.ReadAllText(path));
    }

    [Theory]
    [InlineData(2, "kept", 2)]
    [InlineData(null, null, 3)]
    public void A_file_held_by_another_program_is_tried_again_for_a_moment(int? letGoAfter, string? read, int pauses)
    {
        var path = folder.PathOf("file");
        File.WriteAllText(path, "kept");
        var other = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        var paused = 0;
        var patient = new DataFolder(folder.Folder, pause: tries =>
        {
            paused = tries;
            if (tries == letGoAfter) other.Dispose();
        });

        var contents = patient.Read(path);
        other.Dispose();
        Assert.Equal((read, read == null), (contents.Bytes is { } bytes ? Encoding.UTF8.GetString(bytes) : null, contents.Unreadable));
        Assert.Equal(pauses, paused);
        Assert.Equal(FileContents.Missing, patient.Read(folder.PathOf("nothing")));
    }

    [Fact]
    public void A_second_damaged_file_does_not_replace_the_first()
    {
        var path = folder.PathOf("file");
        foreach (var contents in (string[])["one", "two"])
        {
            File.WriteAllText(path, contents);
            folder.SetAside(path);
        }

        Assert.Equal(["one", "two"], Directory.GetFiles(folder.Folder, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_log_stays_within_its_limit_and_keeps_its_newest_lines_whole()
    {
        for (var i = 1000; i < 1200; i++) folder.AppendLine("log", $"line {i}", limitBytes: 205);
        var lines = File.ReadAllLines(folder.PathOf("log"));
        Assert.InRange(lines.Length, 10, 20);
        Assert.Equal(Enumerable.Range(1200 - lines.Length, lines.Length).Select(i => $"line {i}"), lines);
    }
}

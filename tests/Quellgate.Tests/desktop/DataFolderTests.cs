/*
 * Runs DataFolder against a real temporary directory, checking its claim on the folder, its
 * writes, its patient reads, its setting aside of damaged files and its trimmed log. xUnit builds
 * a new instance of the class for each test, so no test sees another's files. Faults are made with
 * real files: a directory where a file should go, or a stream that shares nothing.
 */
using System.Text;
using Quellgate.Desktop;
using static System.IO.UnixFileMode;

namespace Quellgate.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly DataFolder folder = new(Directory.CreateTempSubdirectory("quellgate").FullName);

    /// <summary>
    /// Lets go of the folder's claim before deleting the directory, since Windows won't delete a
    /// file that is still open. Some tests have disposed the folder already, so a second Dispose
    /// must do no harm.
    /// </summary>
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
        // Disposing gives the claim up, and the same second object that was refused can then take
        // it.
        folder.Dispose();
        Assert.True(second.Claim());
    }

    [Fact]
    public void A_lock_that_cannot_be_opened_still_keeps_a_second_copy_out()
    {
        // Lists the lock files already in the system's temporary folder, so that the cleanup
        // deletes only those that appeared since.
        var earlier = Directory.GetFiles(Path.GetTempPath(), "Quellgate-*.lock");
        // A directory with the lock's name can't be opened as a file, so the claim has to be kept
        // by other means.
        Directory.CreateDirectory(folder.PathOf("lock"));
        using var second = new DataFolder(folder.Folder);
        try
        {
            Assert.True(folder.Claim());
            Assert.False(second.Claim());
            folder.Dispose();
            Assert.True(second.Claim());
        }
        finally
        {
            // Disposed here, ahead of the using, so that its lock file is closed before the loop
            // deletes it.
            second.Dispose();
            foreach (var made in Directory.GetFiles(Path.GetTempPath(), "Quellgate-*.lock").Except(earlier)) File.Delete(made);
        }
    }

    [Fact]
    public void A_rewritten_file_keeps_its_permissions_its_copies_are_no_more_open_and_a_new_one_gets_the_usual()
    {
        if (OperatingSystem.IsWindows()) return;
        var (secret, usual) = (folder.PathOf("secret"), folder.PathOf("usual"));
        var (oldCopy, newCopy, fresh) = (secret + ".old", secret + ".new", folder.PathOf("fresh"));
        // Made without DataFolder, this file shows which mode the system gives a new file here,
        // and the fresh one is compared with it instead of a fixed mode.
        File.WriteAllText(usual, "");
        // One copy exists beforehand with the usual mode and the other doesn't; both must end with
        // the secret's narrower mode.
        File.WriteAllText(oldCopy, "");
        File.WriteAllText(secret, "old");
        File.SetUnixFileMode(secret, UserRead | UserWrite);

        Assert.True(folder.Write(secret, "new"u8) && folder.Write(fresh, "new"u8));
        Assert.True(folder.Write(oldCopy, "new"u8, copyOf: secret) && folder.Write(newCopy, "new"u8, copyOf: secret));
        Assert.Equal("new", File.ReadAllText(secret));
        Assert.Equal(UserRead | UserWrite, File.GetUnixFileMode(secret));
        Assert.Equal([UserRead | UserWrite, UserRead | UserWrite], [File.GetUnixFileMode(oldCopy), File.GetUnixFileMode(newCopy)]);
        Assert.Equal(File.GetUnixFileMode(usual), File.GetUnixFileMode(fresh));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file()
    {
        var path = folder.PathOf("file");
        Assert.True(folder.Write(path, "old"u8));
        // Write puts the new contents in a .tmp file first, so a directory of that name makes it
        // fail before the old file is touched.
        Directory.CreateDirectory(path + ".tmp");
        Assert.False(folder.Write(path, "new"u8));
        Assert.Equal("old", File.ReadAllText(path));
    }

    /// <summary>
    /// With 2, the other program lets go during the second pause and the next try reads "kept".
    /// With null it never lets go, and after the third pause the read gives up and reports the file
    /// unreadable.
    /// </summary>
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
        // A file that isn't there is Missing, which callers can tell from Unreadable.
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

        // Ordering by path also checks that names given later sort later.
        Assert.Equal(["one", "two"], Directory.GetFiles(folder.Folder, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_long_line_is_cut_so_that_trimming_the_log_keeps_the_lines_before_it()
    {
        folder.Log("first");
        folder.Log(new string('x', 300 * 1024));
        folder.Log("last");
        var lines = File.ReadAllLines(folder.PathOf("game.log"));
        Assert.Equal(3, lines.Length);
        Assert.EndsWith(" first", lines[0]);
        Assert.InRange(lines[1].Length, 1000, 2100);
        Assert.EndsWith(" last", lines[2]);
    }

    [Fact]
    public void A_log_stays_within_its_limit_and_keeps_its_newest_lines_whole()
    {
        for (var i = 1000; i < 1200; i++) folder.AppendLine("log", $"line {i}", limitBytes: 205);
        var lines = File.ReadAllLines(folder.PathOf("log"));
        Assert.InRange(lines.Length, 10, 20);
        // The last number written is 1199, so if 15 lines are left they must be 1185 to 1199, with
        // none cut or skipped.
        Assert.Equal(Enumerable.Range(1200 - lines.Length, lines.Length).Select(i => $"line {i}"), lines);
    }
}

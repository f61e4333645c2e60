using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Quellgate.Desktop;

/// <summary>The folder that holds the player's files. Trouble with it is reported and logged, and never thrown.</summary>
/// <param name="pause">Waits before a read is tried again, told how many tries were made; by default a tenth of a second.</param>
public sealed class DataFolder(string folder, Action<int>? pause = null) : IStorage, IDisposable
{
    private const int LogLimitBytes = 256 * 1024;

    /// <summary>A line longer than this is cut, or trimming the log would throw away every line before it.</summary>
    private const int LongestLogLine = 2000;

    /// <summary>
    /// The game's files are a few kilobytes. One far larger is damaged, and reading it whole would cost the launch seconds and a gigabyte.
    /// </summary>
    private const int MostBytes = 1024 * 1024;

    /// <summary>A scanner or a backup program holds a file for a moment.</summary>
    private const int ReadTries = 4;

    private static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(100);

    private static readonly (FileMode, FileAccess)[] LockOpenings =
        [(FileMode.OpenOrCreate, FileAccess.ReadWrite), (FileMode.Open, FileAccess.Read)];

    private readonly Action<int> pause = pause ?? (_ => Thread.Sleep(BetweenTries));
    private readonly ConcurrentBag<string> untouchable = [];
    private readonly Lock logging = new();

    /// <summary>Taken for every write, which the frame loop and the errands both make.</summary>
    private readonly Lock writing = new();

    /// <summary>What could not be written, by path: it is tried again with every later write, and at the end.</summary>
    private readonly Dictionary<string, (byte[] Contents, string? CopyOf)> unwritten = [];

    private FileStream? claim;

    private enum Claimed { Ours, Taken, Unusable }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsLinux() ? Environment.SpecialFolder.LocalApplicationData : Environment.SpecialFolder.ApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "Quellgate");

    public string Folder => folder;

    public string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>
    /// Takes the folder for this process. The system lets go of it however the process ends. A <c>lock</c> that can't be opened, as
    /// one left by a start as another user or a folder of that name, is no reason to share: the claim is then held beside the system's
    /// temporary files, under a name made from the folder's path.
    /// </summary>
    /// <returns>False if another copy of the game has it. Only where no lock can be held at all does the folder count as ours.</returns>
    public bool Claim()
    {
        Attempt(() => Directory.CreateDirectory(folder));
        var elsewhere = Path.Combine(Path.GetTempPath(), $"Quellgate-{FolderHash()}.lock");
        foreach (var place in (string[])[PathOf("lock"), elsewhere])
        {
            var claimed = Hold(place);
            if (claimed != Claimed.Unusable) return claimed == Claimed.Ours;
            Log($"{place} cannot be locked");
        }

        return true;
    }

    public FileContents Read(string path)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                return ReadBounded(path);
            }
            catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
            {
                return FileContents.Missing;
            }
            catch (Exception error) when (IsFileTrouble(error))
            {
                // Only a file that another program holds lets go of it. A denied folder or file says the same a moment later.
                if (tries == ReadTries || (error is UnauthorizedAccessException && !OperatingSystem.IsWindows()))
                {
                    Log($"{Path.GetFileName(path)} could not be read: {error.Message}");
                    return FileContents.CouldNotBeRead;
                }

                pause(tries);
            }
        }
    }

    /// <summary>Every earlier write that failed is tried again with this one.</summary>
    public bool Write(string path, ReadOnlySpan<byte> contents, string? copyOf = null)
    {
        lock (writing)
        {
            if (untouchable.Contains(path)) return false;
            var written = Replace(path, contents, copyOf, quietly: false);
            if (written) unwritten.Remove(path);
            else unwritten[path] = (contents.ToArray(), copyOf);
            WriteWhatWasNot();
            return written;
        }
    }

    public void SetAside(string path)
    {
        // A copy leaves the damaged file in place until its successor is written, so a kill in between cannot look like a first launch.
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        if (!Attempt(() => File.Copy(path, aside)) && !Attempt(() => File.Move(path, aside, overwrite: true))) untouchable.Add(path);
    }

    /// <summary>Adds a line to a file that stays within a limit: when it is full, its older half goes.</summary>
    public void AppendLine(string name, string line, int limitBytes) => Attempt(() =>
    {
        var path = PathOf(name);
        File.AppendAllBytes(path, Encoding.UTF8.GetBytes(line + "\n"));
        if (new FileInfo(path).Length <= limitBytes) return;
        var newer = new byte[limitBytes / 2];
        using (var file = new FileStream(path, FileMode.Open, FileAccess.Read))
        {
            file.Seek(-newer.Length, SeekOrigin.End);
            file.ReadExactly(newer);
        }

        File.WriteAllBytes(path + ".tmp", newer.AsSpan()[(newer.AsSpan().IndexOf((byte)'\n') + 1)..]);
        File.Move(path + ".tmp", path, overwrite: true);
    });

    /// <summary>From any thread.</summary>
    public void Log(string line)
    {
        if (line.Length > LongestLogLine) line = line[..LongestLogLine] + "…";
        lock (logging) AppendLine("game.log", $"{DateTime.Now:s} {line}", LogLimitBytes);
    }

    /// <summary>Writes what is still unwritten, once more, and lets go of the folder.</summary>
    public void Dispose()
    {
        lock (writing) WriteWhatWasNot();
        claim?.Dispose();
    }

    private static bool IsFileTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    private static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            return false;
        }
    }

    private static FileContents ReadBounded(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (file.CanSeek && file.Length > MostBytes) return FileContents.Oversized;
        using var contents = new MemoryStream();
        var chunk = new byte[64 * 1024];
        for (int read; (read = file.Read(chunk)) > 0;)
        {
            if (contents.Length + read > MostBytes) return FileContents.Oversized;
            contents.Write(chunk, 0, read);
        }

        return contents.ToArray();
    }

    private Claimed Hold(string place)
    {
        const int BusyOnLinux = 11, BusyOnMac = 35, BusyOnWindows = unchecked((int)0x80070020);

        // A lock that may be read but not written is held all the same: the system locks a file opened only to be read.
        foreach (var (mode, access) in LockOpenings)
        {
            try
            {
                claim = new FileStream(place, mode, access, FileShare.None);
                return Claimed.Ours;
            }
            catch (Exception error) when (IsFileTrouble(error))
            {
                if (error.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows) return Claimed.Taken;
            }
        }

        return Claimed.Unusable;
    }

    private string FolderHash()
    {
        var path = Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar);
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(path)))[..16];
    }

    private void WriteWhatWasNot()
    {
        foreach (var (path, (contents, copyOf)) in unwritten.ToList())
        {
            if (Replace(path, contents, copyOf, quietly: true)) unwritten.Remove(path);
        }
    }

    /// <summary>
    /// A file that is there keeps its permissions: one that the player has kept private stays so, and so does a copy of it. A new file
    /// gets the system's usual permissions, and a new copy its original's.
    /// </summary>
    private bool Replace(string path, ReadOnlySpan<byte> contents, string? copyOf, bool quietly)
    {
        var temporary = path + ".tmp";
        try
        {
            var mode = OperatingSystem.IsWindows() ? null : (ModeOf(path), copyOf == null ? null : ModeOf(copyOf)) switch
            {
                ({ } own, { } original) => own & original,
                var (own, original) => own ?? original,
            };
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                if (mode is { } kept && !OperatingSystem.IsWindows()) File.SetUnixFileMode(file.SafeFileHandle, kept);
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            if (!quietly) Log(error.Message);
            Attempt(() => File.Delete(temporary));
            return false;
        }
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static UnixFileMode? ModeOf(string path)
    {
        const UnixFileMode Permissions = (UnixFileMode)0b111_111_111;
        try
        {
            return File.GetUnixFileMode(path) & Permissions;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }
}

using System.Collections.Concurrent;
using System.Text;

namespace Quellgate.Desktop;

/// <summary>The folder that holds the player's files. Trouble with it is reported and logged, and never thrown.</summary>
/// <param name="pause">Waits before a read is tried again, told how many tries were made; by default a tenth of a second.</param>
public sealed class DataFolder(string folder, Action<int>? pause = null) : IStorage, IDisposable
{
    private const int LogLimitBytes = 256 * 1024;

    /// <summary>A scanner or a backup program holds a file for a moment; a changed permission stays, and costs the launch little.</summary>
    private const int ReadTries = 4;

    private static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(100);

    private readonly Action<int> pause = pause ?? (_ => Thread.Sleep(BetweenTries));
    private readonly ConcurrentBag<string> untouchable = [];
    private readonly Lock logging = new();
    private FileStream? claim;

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsLinux() ? Environment.SpecialFolder.LocalApplicationData : Environment.SpecialFolder.ApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "Quellgate");

    public string Folder => folder;

    public string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>Takes the folder for this process. The system lets go of it however the process ends.</summary>
    /// <returns>
    /// False if another copy of the game has it. A folder that can't be written can't be fought over, and counts as taken by us.
    /// </returns>
    public bool Claim()
    {
        const int BusyOnLinux = 11, BusyOnMac = 35, BusyOnWindows = unchecked((int)0x80070020);
        try
        {
            Directory.CreateDirectory(folder);
            claim = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            return error.HResult is not (BusyOnLinux or BusyOnMac or BusyOnWindows);
        }
    }

    public FileContents Read(string path)
    {
        for (var tries = 1; File.Exists(path); tries++)
        {
            try
            {
                return File.ReadAllBytes(path);
            }
            catch (FileNotFoundException)
            {
                break;
            }
            catch (Exception error) when (IsFileTrouble(error))
            {
                if (tries == ReadTries)
                {
                    Log($"{Path.GetFileName(path)} could not be read: {error.Message}");
                    return FileContents.CouldNotBeRead;
                }

                pause(tries);
            }
        }

        return FileContents.Missing;
    }

    public bool Write(string path, ReadOnlySpan<byte> contents)
    {
        if (untouchable.Contains(path)) return false;
        var temporary = path + ".tmp";
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            Log(error.Message);
            Attempt(() => File.Delete(temporary));
            return false;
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
        var newer = File.ReadAllBytes(path).AsSpan()[^(limitBytes / 2)..];
        File.WriteAllBytes(path + ".tmp", newer[(newer.IndexOf((byte)'\n') + 1)..]);
        File.Move(path + ".tmp", path, overwrite: true);
    });

    /// <summary>From any thread.</summary>
    public void Log(string line)
    {
        lock (logging) AppendLine("game.log", $"{DateTime.Now:s} {line}", LogLimitBytes);
    }

    public void Dispose() => claim?.Dispose();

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
}

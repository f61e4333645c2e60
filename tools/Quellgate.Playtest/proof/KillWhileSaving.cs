/*
 * Each round puts an old record in a fresh folder, starts the program on it and kills it shortly
 * after the temporary file appears. A new Play then loads what is left, and the round counts as
 * kept, renewed or lost. The exit code is 0 only when no round was lost.
 */
using System.Diagnostics;
using Quellgate.Desktop;

namespace Quellgate.Playtest;

/// <summary>Kills the real program in the middle of a save. A record of an older version makes it save as soon as it is launched.</summary>
internal static class KillWhileSaving
{
    private const int Keys = 77, Room = 9;

    public static int Run(string program, int times)
    {
        var record = Play.MainScreen(Room, Keys).Saved;
        record["Version"] = "1.1.4";
        var old = SaveCipher.Encrypt(record.ToJsonString(), SaveCipher.Passphrase);
        // The fixed seed repeats the same delays in each run, though where a kill lands still
        // depends on the machine.
        var chance = new Random(1);
        int kept = 0, renewed = 0, lost = 0;
        for (var i = 0; i < times; i++)
        {
            using var folder = new DataFolder(Directory.CreateTempSubdirectory("quellgate-").FullName);
            var path = folder.PathOf("cdd.json");
            File.WriteAllText(path, old);
            // Squaring crowds the delays towards zero: a draw of 0.5 gives 0.5 ms, so half the
            // kills come in the first quarter of the 2 ms.
            Kill(program, folder.Folder, path + ".tmp", delay: TimeSpan.FromMilliseconds(2 * Math.Pow(chance.NextDouble(), 2)));

            // Read before the launch below, which may itself save over the old record.
            var unchanged = File.ReadAllText(path) == old;
            var next = new Play(new TestDevice { Storage = folder });
            // Tested first, so even an unchanged file counts as lost if it does not load with the
            // expected keys and room.
            if (next.Device.Troubles.Count > 0 || (next.Data.Key, next.Gm.StageNumber) != (Keys, Room)) lost++;
            else if (unchanged) kept++;
            else renewed++;
            Directory.Delete(folder.Folder, recursive: true);
        }

        Console.WriteLine($"{times} kills: the next launch found the old record {kept} times,"
            + $" the new one {renewed} times, and neither {lost} times.");
        return lost == 0 ? 0 : 1;
    }

    private static void Kill(string program, string folder, string temporary, TimeSpan delay)
    {
        using var saving = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(folder, Path.GetFileName(temporary)) { EnableRaisingEvents = true };
        watcher.Created += (_, _) => saving.Set();
        using var process = Process.Start(program, ["--data-dir", folder]);

        // Polling sees the file sooner; the watcher makes sure that a short-lived one is not missed.
        SpinUntil(() => File.Exists(temporary) || saving.IsSet || process.HasExited);
        var seen = Stopwatch.GetTimestamp();
        SpinUntil(() => Stopwatch.GetElapsedTime(seen) >= delay);
        // A program that ended by itself was not interrupted, so its round would prove nothing.
        if (process.HasExited) throw new InvalidOperationException("The program ended before it saved.");
        process.Kill();
        // Kill does not wait for the end, and the folder is read next.
        process.WaitForExit();
    }

    private static void SpinUntil(Func<bool> condition)
    {
        while (!condition()) Thread.SpinWait(10);
    }
}

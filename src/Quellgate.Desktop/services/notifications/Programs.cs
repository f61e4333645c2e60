using System.Diagnostics;

namespace Quellgate.Desktop;

/// <summary>The system's own small programs.</summary>
public interface IPrograms
{
    /// <returns>The program's full path, or null if it is not installed.</returns>
    string? Find(string name);

    /// <summary>Returns at once. The program runs after those asked for earlier, with exactly these arguments and no shell.</summary>
    void Run(string path, params string[] arguments);
}

/// <summary>Runs them away from the frame loop, logs their complaints, and ends one that hangs.</summary>
public sealed class Programs(Action<string> log) : IPrograms, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly Errands running = new(log);

    /// <summary>Never from the working folder, where a bare name would be looked for first.</summary>
    public string? Find(string name) => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Where(Path.IsPathFullyQualified)
        .Select(folder => Path.Combine(folder, name))
        .FirstOrDefault(File.Exists);

    public void Run(string path, params string[] arguments) => running.Add(() =>
    {
        var start = new ProcessStartInfo(path, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var complaint = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            log($"{path} did not answer");
        }
        else if (process.ExitCode != 0 && complaint.Wait(Patience))
        {
            log($"{path} failed: {complaint.Result.Trim()}");
        }
    });

    public void Dispose() => running.Dispose();
}

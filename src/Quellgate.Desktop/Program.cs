/*
 * Matches the whole argument list against fixed shapes, so options cannot be combined, and returns
 * the exit code: 2 for bad usage, otherwise 0 or what Launcher.Run gives.
 */
using Quellgate.Desktop;

const string Usage = "usage: Quellgate [--data-dir DIR] [--help] [--version]";

switch (args)
{
    case ["--help"]:
        Console.WriteLine(Usage);
        Console.WriteLine($"  --data-dir DIR  keep progress and settings in DIR (default: {DataFolder.DefaultPath})");
        return 0;
    case ["--version"]:
        Console.WriteLine($"{GameWindow.Title} {typeof(GameWindow).Assembly.GetName().Version?.ToString(3)}");
        return 0;
    case []:
        return Launcher.Run(DataFolder.DefaultPath);
    // An empty DIR falls to the usage error.
    case ["--data-dir", { Length: > 0 } folder]:
        return Launcher.Run(Path.GetFullPath(folder));
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}

using Quellgate.Playtest;

const string Usage = """
    usage: Quellgate.Playtest shots DIR [--locale LOCALE] [SUBJECT...]
               Screenshots of rooms ("room07") and windows ("hints"), all by default, with a strip for each and a contact sheet.
           Quellgate.Playtest random FRAMES [SEED [ROOM]]
               A random player in every room, or in one, for so many frames in all.
    """;

switch (args)
{
    case ["shots", var folder, "--locale", var locale, .. var subjects]:
        return Screenshots.Write(folder, locale, subjects);
    case ["shots", var folder, .. var subjects]:
        return Screenshots.Write(folder, "en", subjects);
    case ["random", var frames, .. var rest] when rest.Length <= 2:
        RandomPlayer.Report(long.Parse(frames), rest is [var seed, ..] ? int.Parse(seed) : 1, rest is [_, var room] ? [int.Parse(room)] : [.. Enumerable.Range(1, 30)]);
        return 0;
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}

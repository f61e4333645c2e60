/*
 * Chooses a job by the shape of the argument list, trying the patterns from the top. The
 * screenshot and kill jobs return their own exit code; the other two give 0 once they finish.
 */
using Quellgate.Playtest;

const string Usage = """
    usage: Quellgate.Playtest shots DIR [--locale LOCALE] [SUBJECT...]
               Screenshots of rooms ("room07") and windows ("hints"), all by default, with a strip for each and a contact sheet.
           Quellgate.Playtest random FRAMES [SEED [ROOM]]
               A random player in every room, or in one, for so many frames in all.
           Quellgate.Playtest kill GAME TIMES
               Kills the program GAME so many times while it is saving, and checks what each next launch finds.
           Quellgate.Playtest frames [FIRST LAST]
               The frame times and the memory of two laps of the rooms in a window. tools/benchmark runs it compiled ahead, as a release is.
    """;

switch (args)
{
    // Must stay above the general "shots" pattern, which would take "--locale" for a subject.
    case ["shots", var folder, "--locale", var locale, .. var subjects]:
        return Screenshots.Write(folder, locale, subjects);
    case ["shots", var folder, .. var subjects]:
        return Screenshots.Write(folder, "en", subjects);
    case ["random", var frames, .. var rest] when rest.Length <= 2:
        // "random 5000 3 7" plays room 7 with seed 3; without the last two, seed 1 and rooms 1 to
        // 30.
        RandomPlayer.Report(long.Parse(frames), rest is [var seed, ..] ? int.Parse(seed) : 1,
            rest is [_, var room] ? [int.Parse(room)] : [.. Enumerable.Range(1, 30)]);
        return 0;
    case ["kill", var game, var times]:
        return KillWhileSaving.Run(game, int.Parse(times));
    // A lone number matches no pattern, so it gets the usage text and exit code 2.
    case ["frames", .. var range] when range.Length is 0 or 2:
        FrameBenchmark.Run(range is [var first, _] ? int.Parse(first) : 1, range is [_, var last] ? int.Parse(last) : 30);
        return 0;
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}

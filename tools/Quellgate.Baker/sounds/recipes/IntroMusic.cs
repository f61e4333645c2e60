using static Quellgate.Baker.Sounds.Instruments;

namespace Quellgate.Baker.Sounds;

/// <summary>
/// The descent. A celesta remembers the opening of the main theme, a plucked bass starts up beneath it like a machine,
/// and the strings climb against the drums to one last chord. Four beats to the bar, in A minor.
/// </summary>
internal static class IntroMusic
{
    private const double SecondsPerBeat = 0.65;
    private const double Seconds = 22;

    private static readonly Voice Bells = new(Celesta, 0.55, Pan: 0.3);
    private static readonly Voice Keys = new(Piano, 0.5, Pan: -0.1);
    private static readonly Voice Bass = new(Pluck, 0.55, Pan: -0.3);
    private static readonly Voice Section = new(Strings, 0.3, Pan: 0.15);
    private static readonly Voice Solo = new(Cello, 0.4, Pan: -0.2);
    private static readonly Voice Drums = new(Drum, 0.45);

    public static Recipe Clip { get; } = new("introClip", Level.Quiet, Compose);

    private static Sound[] Compose()
    {
        var score = new Score(SecondsPerBeat);
        score.Play(Bells, 0, "E5:3 A4 | C5:1.5 B4:.5 A4:2 | E5:3 A4 | C5:1.5 B4:.5 A4:2 | F5:3 A4 | F5 E5 D5 F5 | E5 G#5 B5 D6 | A5+E6:4");
        score.Play(Section with { Gain = 0.18 }, 0, "A2+E3:8 | A2+E3+C4:4 | F2+F3+C4:4");
        score.Play(Section with { Gain = 0.22 }, 16, "D3+A3+F4:4 | Bb2+Bb3+D4+F4:4");
        score.Play(Section, 24, "E3+B3+E4+G#4+D5:4 | A2+E3+C4+A4+E5:2.5");
        score.Play(Solo, 16, "A3:2 D4:2 | F4:3 E4:.5 F4:.5 | G#4:2 B4:2 | A4:3");
        score.Play(Keys, 16, "D2+D3:4 | Bb1+Bb2:4 | E2+E3:2 E2+E3+B3:2 | A1+A2+E3+A3+C4:5");
        score.Play(Drums with { Gain = 0.25 }, 8, "A2:4 | A2:3.5 A2:.5 | D2:2 D2:1.5 D2:.5 | F2 F2 F2 F2:.5 F2:.5");
        for (var stroke = 0; stroke < 16; stroke++) score.Play(Drums with { Gain = 0.1 + stroke * 0.014 }, 24 + stroke / 4.0, "E2", 0.25);
        score.Play(Drums, 28, "A2+A1:4");

        string[] machine = ["A2 A2 E3 A2", "F2 F2 C3 F2", "D3 D3 A3 D3", "Bb2 Bb2 F3 Bb2", "E3 E3 F3 E3"];
        for (var eighth = 0; eighth < machine.Length * 8; eighth++)
            score.Play(Bass with { Gain = 0.25 + eighth * 0.009 }, 8 + eighth / 2.0, machine[eighth / 8].Split(' ')[eighth % 4], 0.5);
        return score.Once(Seconds);
    }
}

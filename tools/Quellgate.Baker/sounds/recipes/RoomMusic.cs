using static Quellgate.Baker.Sounds.Instruments;

namespace Quellgate.Baker.Sounds;

/// <summary>
/// In the rooms: the main theme, sunk into E Phrygian and broken into fragments, in four strains. It must stay out of the puzzles' way,
/// so its bars are uneven and have no pulse to count by, nothing in it ticks, and its tunes keep to the scale of room 18's keyboard
/// but lie below it.
/// </summary>
internal static class RoomMusic
{
    private const double SecondsPerBeat = 0.83;
    private const int Strain = 36;

    private static readonly Voice Keys = new(Piano, 0.7, Pan: 0.2);
    private static readonly Voice LowKeys = new(Piano, 0.5, Pan: -0.15);
    private static readonly Voice Solo = new(Cello, 0.22, Pan: -0.35);
    private static readonly Voice Section = new(Strings, 0.12, Pan: 0.1);
    private static readonly Voice Bass = new(Pluck, 0.4, Pan: -0.4);
    private static readonly Voice Steel = new(BowedSteel, 0.13, Pan: 0.6);

    public static Recipe Clip { get; } = new("bgmClip", Level.Background, Compose);

    private static Sound[] Compose()
    {
        var score = new Score(SecondsPerBeat);
        Waiting(score, 0);
        Searching(score, Strain);
        ClosingIn(score, 2 * Strain);
        HoldingBreath(score, 3 * Strain);
        return score.Loop(4 * Strain);
    }

    /// <summary>The theme's falling fifth, over a bass that will not move.</summary>
    private static void Waiting(Score score, double beat)
    {
        score.Play(Section, beat, "E3+B3:10 | E3+A3+C4:8 | E3+G3+B3:11 | F3+A3+D4:7");
        score.Play(LowKeys, beat, "E2:10 | E2:8 | E2:11 | E2:7");
        score.Play(Keys, beat, "r:2.5 B3:2.7 E3:4.8 | r:1.3 F3:1.6 E3:5.1 | r:2 B3:2.3 E3:1.4 G3:1.7 F3:.8 E3:2.8 | r:1.5 F3:5.5");
        score.Play(Steel, beat + 11, "F4:9");
    }

    /// <summary>The bass starts to sink, and the cello tries the whole phrase.</summary>
    private static void Searching(Score score, double beat)
    {
        score.Play(Section, beat, "A2+E3+C4:9 | F3+A3+E4:8 | D3+F3+B3:10 | E3+A3+B3:9");
        score.Play(LowKeys, beat, "A2:9 | F2:8 | D2:10 | E2:9");
        score.Play(Solo, beat, "r:1.5 E4:3.5 A3:4 | C4:2.7 B3:1 A3:3.3 r | F4:3.6 A3:1.7 B3:3.7 r | C4:2.3 B3:4.2");
        score.Play(Bass, beat + 15.4, "C3:.7 A2:9.6 | F3:.7 D3:7.4 | F3:.7 E3");
    }

    /// <summary>The harmony creeps upwards over restless plucking, and gets nowhere.</summary>
    private static void ClosingIn(Score score, double beat)
    {
        score.Play(Section with { Gain = 0.14 }, beat, "E3+G3+C4:8 | F3+A3+D4:7 | F3+B3+E4:9 | A3+B3+F4:5 | E3+B3+E4:7");
        score.Play(LowKeys, beat, "C3:8 | D3:7 | G2:9 | F2:5 | E2:7");
        score.Play(Bass, beat, "r:2.2 E3:.6 F3:.9 E3:4.3 | r:1.4 F3:.6 G3:.9 F3:4.1 | r:2.8 G3:.6 A3:.9 F3:4.7 | r A3:.6 B3:.9 F3:2.5");
        score.Play(Keys, beat, "r:5.2 G4:2.8 | r:4.4 F4:2.6 | r:6 E4:1.3 D4:1.7 | r:3.3 F4:3.1 E4:5.6");
        score.Play(Steel with { Pan = -0.6 }, beat + 20, "B3:12");
    }

    /// <summary>Almost nothing: the fifth turned upside down, and the half step that leads back to the start.</summary>
    private static void HoldingBreath(Score score, double beat)
    {
        score.Play(Section with { Gain = 0.09 }, beat, "A2+E3:13 | D3+A3:11 | F3+C4:12");
        score.Play(Steel, beat, "r:2 E4:11 | r:2 D4:9 | r E4:11");
        score.Play(Keys with { Gain = 0.55 }, beat, "r:3.4 A3:2.6 E4:7 | r:2.2 D4:1.7 C4:.9 A3:6.2");
        score.Play(LowKeys, beat + 24, "F2:12");
        score.Play(Solo with { Gain = 0.17 }, beat + 27, "A3:2.8 G3:1.9 F3:4.3 E3:2.5");
    }
}

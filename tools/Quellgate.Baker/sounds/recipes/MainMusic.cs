using static Quellgate.Baker.Sounds.Instruments;

namespace Quellgate.Baker.Sounds;

/// <summary>
/// The theme of the thirty pages: a slow waltz in A minor, in five strains of eight bars. The piano asks and answers,
/// the middle strain climbs into C major, the cello takes the answer, and a quiet close lets in a D major chord like daylight.
/// </summary>
internal static class MainMusic
{
    private const double SecondsPerBeat = 0.8;
    private const int Bar = 3;
    private const int Strain = 8 * Bar;

    private const string Question = "E5:2 A4 | C5:1.5 B4:.5 A4 | G4 C5 E5 | D5:3 | F5:2 A4 | E5:1.5 D5:.5 C5 | D5 A4 C5 | B4:3";
    private const string Answer = "E5:2 A4 | C5:1.5 D5:.5 E5 | G5:2 E5 | D5:2 B4 | C5 A5 G5 | F5:1.5 E5:.5 D5 | B4:2 G#4 | A4:3";
    private const string Hope = "A4 C5 F5 | G5:2 D5 | E5 G5 B5 | A5:2 E5 | F5:1.5 G5:.5 A5 | B5 A5 G5 | E5:1.5 D5:.5 C5 | B4:3";
    private const string UnderHope = "A3:3 | B3:2 D4 | G4:2 E4 | C4:3 | A3:2 D4 | D4:2 B3 | C4:2 E4 | D4:2 G#3";
    private const string LowAnswer = "E4:2 A3 | C4:1.5 D4:.5 E4 | G4:2 E4 | D4:2 B3 | C4 A4 G4 | F4:1.5 E4:.5 D4 | B3:2 G#3 | A3:3";
    private const string Descant = "r A5 C6 | A5:3 | r G5 C6 | B5:3 | A5:3 | r A5 F5 | E5:3 | r C5 E5";
    private const string Close = "E5:2 A4 | F#5:3 | E5:2 A4 | G5:3 | F5:2 A4 | F#5:2 A5 | A5:2 E5 | G#5:2 r";

    // One chord to a bar, from the bass up.
    private const string QuestionChords =
        "A2 E3 A3 C4|F2 F3 A3 C4|C3 G3 C4 E4|B2 G3 B3 D4|D3 A3 D4 F4|C3 A3 C4 E4|B2 F3 A3 D4|E2 E3 G#3 B3";
    private const string AnswerChords = "A2 E3 A3 C4|F2 F3 A3 C4|C3 G3 C4 E4|G2 G3 B3 D4|F2 F3 A3 C4|D3 F3 A3 D4|E2 E3 B3 D4|A2 E3 A3 C4";
    private const string HopeChords = "F2 F3 A3 C4|F2 G3 B3 D4|E2 G3 B3 E4|A2 E3 A3 C4|D3 A3 C4 F4|G2 G3 B3 D4|C3 G3 C4 E4|E2 E3 G#3 D4";
    private const string CloseChords = "A2 E3 A3 C4|A2 F#3 A3 D4|F2 F3 A3 C4|C3 G3 C4 E4|D3 F3 A3 D4|D3 F#3 A3 D4|E2 E3 A3 B3|E2 E3 G#3 B3";

    // Which note of the chord the left hand plays on each step of a bar.
    private static readonly int[] Walking = [0, 1, 3];
    private static readonly int[] Flowing = [0, 1, 2, 3, 2, 1];
    private static readonly int[] Resting = [0, 2];

    private static readonly Voice RightHand = new(Piano, 0.8, Pan: 0.15);
    private static readonly Voice LeftHand = new(Piano, 0.36, Pan: -0.25);
    private static readonly Voice Bells = new(Celesta, 0.27, Pan: 0.45);
    private static readonly Voice Solo = new(Cello, 0.34, Pan: -0.3);
    private static readonly Voice Section = new(Strings, 0.09, Pan: 0.2);

    public static Recipe Clip { get; } = new("mainClip", Level.Music, Compose);

    private static Sound[] Compose()
    {
        var score = new Score(SecondsPerBeat);
        score.Play(RightHand, 0, Question);
        Accompany(score, 0, QuestionChords, Walking, strings: false);

        score.Play(RightHand, Strain, Answer);
        Accompany(score, Strain, AnswerChords, Walking, strings: true);

        score.Play(RightHand, 2 * Strain, Hope);
        score.Play(Bells with { Gain = 0.1 }, 2 * Strain, Hope);
        score.Play(Solo with { Gain = 0.17 }, 2 * Strain, UnderHope);
        Accompany(score, 2 * Strain, HopeChords, Flowing, strings: true);

        score.Play(Solo, 3 * Strain, LowAnswer);
        score.Play(Bells, 3 * Strain, Descant);
        Accompany(score, 3 * Strain, AnswerChords, Flowing, strings: false);

        score.Play(Bells with { Gain = 0.48 }, 4 * Strain, Close);
        Accompany(score, 4 * Strain, CloseChords, Resting, strings: true);
        return score.Loop(5 * Strain);
    }

    /// <summary>Broken chords, each note held to the end of its bar as if by the pedal.</summary>
    private static void Accompany(Score score, double beat, string chords, int[] figure, bool strings)
    {
        foreach (var chord in chords.Split('|').Select(bar => bar.Split(' ')))
        {
            for (var step = 0; step < figure.Length; step++)
            {
                var offset = (double)step * Bar / figure.Length;
                score.Play(LeftHand, beat + offset, chord[figure[step]], Bar - offset);
            }

            foreach (var note in strings ? chord[1..] : []) score.Play(Section, beat, note, Bar);
            beat += Bar;
        }
    }
}

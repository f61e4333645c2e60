using static Quellgate.Baker.Sounds.Foley;
using static Quellgate.Baker.Sounds.Instruments;
using static Quellgate.Baker.Sounds.Synth;

namespace Quellgate.Baker.Sounds;

/// <summary>Windows, buttons and rewards. They are drier than the rooms, being nearer to the player.</summary>
internal static class Interface
{
    public static Recipe[] Clips { get; } =
    [
        // A button.
        new("e5", Level.Quiet, () => (Knock(640, 0.06) + Click(1800, 0.025) * 0.5).InRoom(0.1)),

        // A page is unfolded.
        new("e6", Level.Quiet, () =>
            (Crackle(0.4, 170, 3200).Times(Wander(0.2, 1, 18)).Fade(0.02, 0.2) + Whoosh(0.3, 1200, 3600) * 0.6).InRoom(0.1)),

        // A hint dawns: two soft notes.
        new("e7", Level.Quiet, () => Chime(0.11, "E5", "B5").InHall(0.2)),

        // A switch flips.
        new("e9", Level.Quiet, () => (Click(1900, 0.02) * 0.6 + (Click(1200, 0.04) + Knock(520, 0.05) * 0.7).At(0.04)).InRoom(0.1)),

        // An achievement: a chime that climbs to a major chord.
        new("e10", Level.Normal, () => (Chime(0.1, "A4", "E5", "A5", "C#6") + Celesta(Pitch("E6"), 0.8).At(0.45)).InHall(0.25)),

        // A window slides open.
        new("e12", Level.Background, () => (Whoosh(0.14, 500, 1900) + Knock(480, 0.06).At(0.115) * 0.5).InRoom(0.1)),

        // The rush through a doorway.
        new("e13", Level.Quiet, () =>
            (Hiss(0.65, Through((0, 250), (0.27, 1300), (0.65, 350)), 1.3) + Rumble(0.65, 260) * 0.5).Fade(0.25, 0.4).InHall(0.2)),

        // A door is chosen: a knock on steel.
        new("e14", Level.Quiet, () => (Knock(330, 0.12) + Metal(520, 0.3) * 0.5 + Click(1400, 0.03) * 0.3).InRoom()),

        // Keys are spent: they jingle, and one turns.
        new("e15", Level.Quiet, () => (Jingle(0.18) + Click(950, 0.08).At(0.24) + Knock(450).At(0.24) * 0.6).InRoom(0.15)),

        // Keys are gained: a handful of them, and a bright run of notes.
        new("e16", Level.Normal, () => (Jingle(0.4) * 0.8 + Chime(0.07, "C5", "E5", "G5", "C6", "E6") * 0.6).InHall(0.2)),

        // The game is over: a bell tolls over a sour, low chord.
        new("gameOverSound", Level.Normal, () => (Metal(220, 2.6) * 0.8 + Drum(Pitch("A2"), 1) * 0.5
            + (Piano(Pitch("A2"), 2) + Piano(Pitch("Eb3"), 2) + Piano(Pitch("Bb3"), 2)) * 0.5).InHall()),
    ];

    private static Sound Chime(double gap, params string[] notes) =>
        Sound.Mix([.. notes.Select((note, i) => (Celesta(Pitch(note), 0.2), i * gap, 1.0))]);

    private static Sound Jingle(double seconds) =>
        Repeat(seconds, _ => 32, () => Metal(Chance.Near(2900, 0.25), 0.25), jitter: 0.8).Normalised();
}

using static Quellgate.Baker.Sounds.Foley;
using static Quellgate.Baker.Sounds.Instruments;
using static Quellgate.Baker.Sounds.Synth;

namespace Quellgate.Baker.Sounds;

/// <summary>What the rooms say back: lamps, buzzers, and the keyboard of room 18.</summary>
internal static class Signals
{
    private static readonly string[] Keys = ["A4", "B4", "C5", "D5", "E5", "F5", "G5"];

    public static Recipe[] Clips { get; } =
    [
        // An indicator lights: a relay snaps shut behind the panel and the lamp's little bell rings once, dry and short.
        // It stands for good news, bad news and the passing seconds, so it takes no side.
        new("a301", Level.Quiet, () => (Relay() + Bar(1480, 0.09) * 0.45).InRoom()),

        // Right: the relay, and then a bell struck twice, the second time a fourth higher and left to ring.
        new("a301_2", Level.Normal, () => (Relay() * 0.6 + Bar(1175, 0.35) + Bar(1568, 0.6).At(0.11)).InRoom()),

        // A short warning buzz.
        new("a302", Level.Normal, () => (Buzzer(196, 0.22) + Click(800) * 0.4).InRoom()),

        // Wrong: two falling buzzes.
        new("a302_2", Level.Normal, () => (Buzzer(185, 0.2) + Buzzer(131, 0.55).At(0.25) + Click(800) * 0.4).InRoom()),

        // An alarm whoops once.
        new("a303", Level.Normal, () => Buzz(0.5, Glide(380, 950, 0.4)).BandPass(1200, 1).Driven(2).Fade(0.03, 0.08).InRoom(0.35)),

        // The seven keys of a celesta, rising.
        .. Keys.Select((key, i) => new Recipe($"note{i}", Level.Loud, () => Celesta(Pitch(key), 0.7).Lasting(0.9).Fade(0.001, 0.3))),
    ];
}

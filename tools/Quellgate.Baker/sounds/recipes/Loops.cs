using static Quellgate.Baker.Sounds.Foley;
using static Quellgate.Baker.Sounds.Synth;

namespace Quellgate.Baker.Sounds;

/// <summary>What runs on while a room waits. Every pitch and wobble fits a whole number of times into its loop.</summary>
internal static class Loops
{
    private const double Overlap = 0.25;

    public static Recipe[] Clips { get; } =
    [
        // A heavy door rolls on iron wheels, over the joints of its rail.
        new("a106", Level.Quiet, () => Steady(2, s => Grind(s, 420).Times(Wobble(1, 0.2, 5)) + Hiss(s, 1250, 18) * 0.25)
            + Repeat(2, _ => 5, () => Clank(Chance.Near(300), 0.12)).InRoom().Wrapped(2) * 0.25),

        // A timer goes tick, tock, once a second.
        new("a208", Level.Background, () => Repeat(2, _ => 1, () => Tick(1500) + Tick(1050).At(0.5) * 0.85).InRoom().Wrapped(2)),

        // Hydraulic pumps throb behind the walls.
        new("a511", Level.Background, () => Steady(4, s => Motor(s, _ => 55).Times(Wobble(1, 0.3, 1.5)) + Rumble(s, 320) * 0.8
            + Hiss(s, Wobble(900, 0.2, 0.75), 3).Times(Wobble(0.15, 0.9, 0.75)))
            + Repeat(4, _ => 0.75, () => Clank(150, 0.5).LowPass(900)).InHall().Wrapped(4) * 0.3),

        // Poison seeps in, and the heart beats with the pulse of the light: slowly,
        new("a513", Level.Quiet, () => Poison(period: 2, gas: 0.2)),

        // faster,
        new("a514", Level.Quiet, () => Poison(period: 1 / 0.9, gas: 0.35)),

        // and racing, with a ringing in the ears.
        new("a515", Level.Normal, () => Poison(period: 0.4, gas: 0.6) + Steady(0.8, s => Sine(s, 2500)) * 0.04),

        // Saws spin idly.
        new("a516", Level.Background, () => Steady(4, s => Saw(s, Wobble(560, 0.012, 0.5)).LowPass(2600).Times(Wobble(0.6, 0.2, 14))
            + Motor(s, _ => 70) * 0.5 + Hiss(s, 2300, 7).Times(Wobble(0.25, 0.6, 7)))),

        // A fuse hisses and spits.
        new("a519", Level.Background, () =>
            Steady(4, s => Hiss(s, 4200, 1.1).Times(Wander(0.45, 1, 25)) + Crackle(s, 38, 2800) + Hiss(s, 900).Times(Wander(0, 0.3, 12)))),

        // A transformer hums and now and then spits.
        new("a529", Level.Background, () =>
            Steady(4, s => Buzz(s, 100).BandPass(420, 1.1).Times(Wobble(1, 0.12, 1.5)) + Sine(s, 200) * 0.15 + Arc(s) * 0.22)),

        // Lasers hum, their tones slowly beating against each other.
        new("a530", Level.Background, () => Steady(4, s => (Buzz(s, 165) + Buzz(s, 165.5) * 0.4).BandPass(Wobble(620, 0.3, 0.25), 2)
            + Sine(s, 330) * 0.12 + Sine(s, 1320).Times(Wobble(0.025, 0.8, 6)) + Hiss(s, 3600, 6) * 0.05)),

        // Water pours into a stone room.
        new("a538", Level.Background, () => Steady(6, s => Hiss(s, 1300, 0.5).Times(Wander(0.25, 0.45, 9)) + Rumble(s, 350) * 0.25)
            + (Bubbles(6, 45, 620) + Bubbles(6, 70, 1500) * 0.4).InRoom(0.5).Wrapped(6) * 0.6),
    ];

    /// <summary>Makes a steady sound a little too long, and closes it into a loop.</summary>
    private static Sound Steady(double seconds, Func<double, Sound> make) => make(seconds + Overlap).Looped(seconds);

    private static Sound Tick(double hz) => Click(hz, 0.045) + Knock(hz / 2, 0.05) * 0.6;

    /// <summary>Two heartbeats over a hiss of gas.</summary>
    private static Sound Poison(double period, double gas) =>
        Steady(period * 2, s => Hiss(s, 2800).Times(Wobble(gas, 0.5, 1 / period)) + Hiss(s, 700, 3) * (gas / 2))
        + Repeat(period * 2, _ => 1 / period, () => Heartbeat(gap: 0.12 + period * 0.08)).Wrapped(period * 2);
}

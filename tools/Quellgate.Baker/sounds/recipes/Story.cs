using static Quellgate.Baker.Sounds.Foley;
using static Quellgate.Baker.Sounds.Instruments;
using static Quellgate.Baker.Sounds.Synth;

namespace Quellgate.Baker.Sounds;

/// <summary>The sounds of the intro and the ending, named after the events that play them.</summary>
internal static class Story
{
    public static Recipe[] Clips { get; } =
    [
        // A boot on concrete: heel, then sole.
        new("step", Level.Quiet, () => (Knock(230, 0.08) + Burst(1100, 0.07) * 0.6 + Thump(95, 0.1) * 0.4
            + (Burst(700, 0.08) * 0.5 + Crackle(0.1, 150, 2800).Dying() * 0.3).At(0.06)).InHall(0.2)),

        // A step on grass.
        new("step_soft", Level.Background, () =>
            Hiss(0.2, 380).Dying(0.015) + Crackle(0.26, 300, 3000).Fade(0.04, 0.2) * 0.25 + Hiss(0.26, 1800).Fade(0.05, 0.2) * 0.15),

        // A cage lift is let go, descends on its chain and lands.
        new("lift", Level.Normal, () => (Clank(190, 0.5) * 0.7 + (Motor(3.7, Through((0, 40), (0.7, 78), (3, 78), (3.7, 42))) * 0.45
            + Grind(3.7, 380) * 0.35 + Rattle(3.6, 16, 950) * 0.25 + Repeat(3.4, _ => 2.2, () => Clank(280, 0.15)) * 0.25).Fade(0.4, 0.4)
            + Scrape(0.8, 1700, 1300).At(2.8) * 0.25 + Clank(150, 0.6).At(3.55)).InHall()),

        // A lattice gate rattles along its track and hits the post.
        new("cage", Level.Normal, () => (Rattle(0.65, 48, 800).Fade(0.05, 0.05) * 0.7 + Scrape(0.7, 1000, 1500) * 0.3
            + Clank(310, 0.5).At(0.66) + Rattle(0.35, 30, 1100).Dying().At(0.7) * 0.5).InHall(0.25)),

        // A switch is thrown; a tungsten lamp stutters and buzzes on.
        new("lamp", Level.Quiet, () =>
            (Clank(520, 0.1) + Metal(3100, 0.3).At(0.3) * 0.2 + (Buzz(1.4, 100).BandPass(600, 1) + Arc(1.4) * 0.3)
            .Times(Through((0, 0), (0.03, 0.7), (0.09, 0), (0.16, 0), (0.18, 0.6), (0.23, 0), (0.3, 0), (0.32, 0.8), (1.4, 0))))
            .InHall(0.2)),

        // A steel door slams and locks.
        new("slam", Level.Loud, () => ((Clank(135, 1.2) + Burst(600, 0.35) + Knock(210, 0.3) * 0.7).Driven(2.5)
            + Rattle(0.3, 30, 650).Dying().At(0.05) * 0.4 + Clank(380, 0.25).At(0.42) * 0.4).InHall(0.45)),

        // A page is picked up and turned over.
        new("paper", Level.Quiet, () => (Page() + Page().At(0.33) * 0.7).InRoom(0.15)),

        // One beat of a heart.
        new("heartbeat", Level.Normal, () => Heartbeat(gap: 0.24).InRoom(0.1)),

        // A big mechanical counter rolls over by one.
        new("counter", Level.Normal, () =>
            (Ratchet(0.11, _ => 45, 1000) * 0.45 + (Knock(340, 0.14) + Clank(430, 0.2) * 0.7).At(0.12)
            + Knock(480).At(0.19) * 0.3).InHall(0.2)),

        // The title: a low sting in the key of the music, with a cold shimmer above it.
        new("title", Level.Loud, () => ((Drum(Pitch("A1"), 3) * 0.6 + Piano(Pitch("A2"), 3) + Piano(Pitch("E3"), 3) * 0.8
            + Piano(Pitch("A3"), 3) * 0.7 + Metal(220, 3) * 0.4).Driven(1.6) + BowedSteel(Pitch("B5"), 3) * 0.08).InHall(0.4)),

        // Rollers draw pages into a machine, one after another.
        new("feed", Level.Quiet, () => (Motor(1.8, Through((0, 70), (0.2, 130), (1.6, 130), (1.8, 80))).Fade(0.08, 0.2) * 0.3
            + Repeat(1.5, _ => 6, () => Page() + Click(1100) * 0.5).At(0.1) * 0.7 + Clank(420, 0.2).At(1.75) * 0.6).InRoom()),

        // A vast machine is switched off, slows and settles with a sigh.
        new("winddown", Level.Normal, () =>
            (Clank(160, 0.8) * 0.8 + (Motor(3.7, Glide(150, 22, 3.7)) * 0.7 + Sine(3.7, Glide(1500, 140, 3.7)) * 0.1
            + Rumble(3.7, 280) * 0.4).Fade(0.03, 2) + Repeat(3, Glide(11, 1.6, 3), () => Clank(230, 0.2)).Times(Glide(0.45, 0.2, 3))
            + Hiss(1.1, Glide(3000, 1400, 1.1)).Fade(0.1, 0.9).At(2.8) * 0.22).InHall()),

        // A huge gate is unbarred and groans open.
        new("gate", Level.Loud, () => (Clank(125, 1) + (Grind(2.6, 330) * 0.6 + Rattle(2.5, 13, 520) * 0.25).Fade(0.4, 0.4).At(0.2)
            + Creak(2.2, Through((0, 28), (1.2, 85), (2.2, 50)), 370).At(0.4) * 0.7 + Clank(110, 0.8).At(2.7) * 0.7).InHall(0.35)),

        // Wind in the open air.
        new("wind", Level.Quiet, () => (Hiss(5, Through((0, 330), (1.6, 720), (2.6, 480), (3.5, 820), (5, 380)), 2.2)
            + Hiss(5, Wander(850, 1300, 0.9), 22) * 0.25 + Hiss(5, 3200, 0.6).Times(Wander(0.04, 0.16, 2))).Fade(1.3, 1.8)),

        // Birds at dawn: one near, one trilling further off, and one with two notes.
        new("birds", Level.Quiet, () => (Song() + Trill().At(0.9) * 0.35 + Call().At(1.7) * 0.5 + Song().At(2.5) * 0.8
            + Trill().At(3.4) * 0.25 + Call().At(4.1) * 0.35).InRoom(0.15)),
    ];

    private static Sound Page() => Crackle(0.32, 200, 3400).Times(Wander(0.15, 1, 22)).Fade(0.03, 0.15) + Whoosh(0.3, 1400, 3200) * 0.55;

    private static Sound Chirp(double seconds, double from, double to)
    {
        var (glide, warble) = (Glide(from, to, seconds), Wobble(1, 0.025, 55));
        return Sine(seconds, t => glide(t) * warble(t)).Fade(seconds / 3, seconds / 2);
    }

    private static Sound Song() =>
        Repeat(0.8, _ => 7, () => Chirp(Chance.Near(0.09, 0.4), Chance.Near(2700, 0.25), Chance.Near(3200, 0.3)), jitter: 0.3);

    private static Sound Trill() => Repeat(0.7, _ => 17, () => Chirp(0.04, 5200, 3700)).Fade(0.2, 0.2);

    private static Sound Call() => Repeat(0.7, _ => 2.6, () => Chirp(0.1, 3900, 4100) + Chirp(0.15, 3000, 2850).At(0.14));
}

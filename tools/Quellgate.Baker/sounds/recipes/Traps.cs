using static Quellgate.Baker.Sounds.Foley;
using static Quellgate.Baker.Sounds.Synth;

namespace Quellgate.Baker.Sounds;

/// <summary>The traps as they spring, and the death that follows.</summary>
internal static class Traps
{
    public static Recipe[] Clips { get; } =
    [
        // A wet blow and a spatter.
        new("bloodSound", Level.Loud, () =>
            ((Thump(95, 0.25) * 0.3 + Hiss(0.35, Glide(2200, 450, 0.2), 1.5).Times(Wander(0.2, 1, 90)).Dying()
            + Knock(320) * 0.5).Driven(3) + (Bubbles(0.5, 60, 900) + Crackle(0.5, 70, 2000)).Dying().At(0.05) * 0.6).InRoom()),

        // The last few drips, and a low breath of air.
        new("bloodEndSound", Level.Quiet, () =>
            (Drop(720) + Drop(930).At(0.27) * 0.6 + Drop(640).At(0.66) * 0.4
            + Hiss(1, Glide(420, 180, 1), 2).Fade(0.1, 0.8) * 0.35).InHall()),

        // An explosion, and falling debris.
        new("a501", Level.Loud, () =>
            (Blast(1.7) + (Crackle(1.4, 45, 1500) + Rattle(1.2, 9, 800) * 0.6).Dying(0.2).At(0.2) * 0.6).InHall()),

        // Heavy blades meet and ring.
        new("a502", Level.Loud, () => (Scrape(0.05, 2500, 4200) * 0.5
            + (Clank(300, 0.45) + Metal(1250, 1.1) * 0.7 + Metal(1710, 0.8) * 0.4
            + Burst(3200, 0.18) * 0.6).At(0.025)).Driven(2).InHall(0.2)),

        // Saws race up and tear through.
        new("a503", Level.Loud, () => (Saw(1.1, Through((0, 520), (0.12, 1050), (0.45, 760), (0.65, 930), (1.1, 480)))
            + Grind(1.1, 1100) * 0.6 + Crackle(1.1, 130, 4200) * 0.4).Driven(2).Fade(0.015, 0.5).InRoom()),

        // Gas jets ignite and roar.
        new("a504", Level.Loud, () =>
            (Thump(75, 0.35) * 0.4 + (Hiss(1.55, Through((0, 250), (0.15, 800), (1.55, 380)), 0.6).Times(Wander(0.5, 1, 22))
            + Rumble(1.55, 260) * 0.5 + Crackle(1.55, 35, 2400) * 0.3).Fade(0.06, 0.6)).Driven(1.8).InRoom()),

        // A valve pops and gas fills the room for three seconds.
        new("a505", Level.Normal, () =>
            (Clank(600, 0.12) * 0.7 + (Hiss(3, Glide(4600, 2300, 3), 0.9) + Hiss(3, Glide(1700, 1200, 3), 9) * 0.25
            + Hiss(3, 500).Times(Wander(0.2, 0.5, 6))).Fade(0.04, 1.6)).InRoom()),

        // Stone walls grind along for two seconds and stop.
        new("a506", Level.Normal, () => ((Grind(2.05, 380) + Motor(2.05, _ => 55) * 0.35).Fade(0.12, 0.15)
            + Creak(1.3, Glide(40, 65, 1.3), 480).At(0.4) * 0.25 + Clank(170, 0.4).At(1.98) * 0.6).InRoom()),

        // The walls rush in.
        new("a507", Level.Loud, () => (Grind(1.05, 520) + Motor(1.05, Glide(55, 130, 1)) * 0.5 + Scrape(1.05, 600, 1300) * 0.4)
            .Times(Glide(0.45, 1, 1)).Driven(1.6).Fade(0.03, 0.06).InRoom()),

        // The walls meet.
        new("a508", Level.Loud, () => ((Thump(62, 0.6) * 0.35 + Knock(240, 0.4) + Metal(140, 1.1) * 0.6 + Burst(700, 0.5)).Driven(3.5)
            + Crackle(1, 50, 1300).Dying().At(0.1) * 0.4).InHall()),

        // One short, crackling discharge; five follow each other.
        new("a510", Level.Loud, () =>
            (Blast(0.45) + Arc(0.45).Dying() * 0.9 + Buzz(0.35, Glide(900, 110, 0.3)).LowPass(3000).Dying() * 0.5).InRoom()),

        // Something bursts. Room 12 plays nine of these at once, so it is dense and kept low.
        new("a512", Level.Quiet, () => (Blast(0.5) + Metal(420, 0.3) * 0.5 + Burst(1800, 0.2) * 0.5).InRoom().Driven(3)),

        // A saw bites and shrieks.
        new("a517", Level.Loud, () => (Clank(420, 0.2) + (Saw(0.85, Through((0, 1350), (0.1, 880), (0.45, 1050), (0.85, 700)))
            .Times(Wander(0.5, 1, 40)) + Scrape(0.85, 2600, 2100) * 0.6
            + Crackle(0.85, 150, 4000) * 0.5).Fade(0.004, 0.4)).Driven(2).InRoom()),

        // A thrown blade whirls in and sticks. Room 15 plays three of these at once, so it is kept low.
        new("a518", Level.Quiet, () => (Whoosh(0.19, 900, 3200).Times(Wobble(1, 0.7, 32))
            + (Knock(300, 0.15) + Metal(1500, 0.6).Times(Wobble(0.5, 0.6, 24))).At(0.16)).InRoom().Driven(2.5)),

        // A gunshot in a small room.
        new("a525", Level.Loud, () => (Burst(1900, 0.12) + Blast(0.45) * 0.8 + Knock(210, 0.2) * 0.6).Driven(3).InRoom(0.3).InHall(0.25)),

        // Great shears slide shut.
        new("a526", Level.Normal, () =>
            (Scrape(0.12, 1800, 3800) * 0.8 + (Clank(640, 0.13) + Metal(2100, 0.4) * 0.45).At(0.095)).InRoom()),

        // A crack of current, and a long electrocution.
        new("a527", Level.Loud, () => (Blast(0.25) * 0.7 + (Arc(2.2) + Buzz(2.2, Wander(280, 520, 18)).BandPass(1400, 1) * 0.25)
            .Driven(2).Fade(0.003, 0.9)).InRoom()),

        // The bars are live. It lasts as long as they do, one second, so the player can go by ear.
        new("a528", Level.Normal, () => (Click(900) * 0.7 + Arc(1).Fade(0.004, 0.05)).InRoom(0.12)),

        // Lasers sweep over and back twice, searing.
        new("a531", Level.Loud, () => (Repeat(0.66, _ => 6, () => (Buzz(0.24, Glide(2600, 330, 0.22)) + Sine(0.24, Glide(1750, 220, 0.22)))
            .LowPass(5000).Fade(0.004, 0.18)) * 0.5 + Arc(0.85).Fade(0.02, 0.3) * 0.6).InRoom()),

        // Saws drop on their arms, bounce twice and spin up.
        new("a532", Level.Loud, () => (Whoosh(0.08, 500, 1600) * 0.5 + Clank(190, 0.6).At(0.06) + Clank(260, 0.2).At(0.19) * 0.55
            + Clank(280, 0.2).At(0.315) * 0.35 + Saw(0.95, Glide(380, 980, 0.8)).Fade(0.5, 0.15).At(0.05) * 0.45).InRoom()),

        // A flask boils up in half a second, about to go off.
        new("a533", Level.Normal, () =>
            (Bubbles(0.55, 80, 700) + Hiss(0.6, Glide(1200, 5000, 0.6)) * 0.5 + Sine(0.6, Glide(700, 2100, 0.6)) * 0.15)
            .Times(Glide(0.4, 1, 0.5)).Fade(0.01, 0.1).InRoom()),

        // Water surges up and closes overhead.
        new("a534", Level.Loud, () =>
            ((Noise(1.9).LowPass(Through((0, 900), (0.35, 4500), (0.7, 600), (1.9, 250))).HighPass(90).Normalised()
            .Times(Wander(0.5, 1, 16)) + Bubbles(1.8, 55, 480) * 0.5).Fade(0.08, 1) + Thump(80, 0.4).At(0.45) * 0.3).InRoom()),
    ];
}

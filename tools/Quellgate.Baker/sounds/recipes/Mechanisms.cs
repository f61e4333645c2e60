using static Quellgate.Baker.Sounds.Foley;
using static Quellgate.Baker.Sounds.Synth;

namespace Quellgate.Baker.Sounds;

/// <summary>Doors, locks, buttons and dials: what the player works by hand.</summary>
internal static class Mechanisms
{
    public static Recipe[] Clips { get; } =
    [
        // A steel door is jolted out of its frame and swings on a dry hinge.
        new("openDoorSound", Level.Normal, () => (Clank(210, 0.5) + Rattle(0.15, 45, 700) * 0.35
            + Creak(0.8, Through((0, 70), (0.5, 190), (0.8, 150)), 620).At(0.15) * 0.5 + Whoosh(0.8, 200, 450).At(0.15) * 0.25).InHall()),

        // A locked handle rattles.
        new("a101", Level.Normal, () =>
            (Clank(520, 0.1) + Click(900).At(0.045) * 0.6 + Clank(470, 0.1).At(0.1) * 0.8 + Click(1000).At(0.16) * 0.5).InRoom()),

        // A handle goes down against its spring and the latch lets go.
        new("a102", Level.Normal, () => (Click(800) * 0.5 + Creak(0.1, Glide(200, 380, 0.1), 1100) * 0.3
            + Clank(360, 0.3).At(0.083) + Rattle(0.2, 28, 1100).Dying().At(0.12) * 0.6).InRoom()),

        // A bolt slides and hits its stop.
        new("a103", Level.Normal, () => (Click(750) * 0.5 + Scrape(0.19, 900, 1400) * 0.55 + Clank(330, 0.3).At(0.16)).InRoom()),

        // A heavy piece slides a short way and seats.
        new("a104", Level.Normal, () =>
            (Grind(0.14, 750).Fade(0.01, 0.03) * 0.6 + (Knock(290, 0.14) + Click(700) * 0.4).At(0.115)).InRoom()),

        // A big lever is thrown.
        new("a105", Level.Normal, () => (Ratchet(0.06, _ => 50, 850) * 0.5 + Clank(260, 0.28).At(0.06)).InRoom()),

        // Gears draw a lock for one second, then stop.
        new("a107", Level.Normal, () => (Ratchet(0.97, _ => 19, 620) * 0.6 + Motor(1, Glide(70, 95, 1)).Fade(0.05, 0.08) * 0.3
            + Scrape(1, 700, 950) * 0.2 + Clank(280, 0.4).At(0.97)).InRoom()),

        // A big push button goes down.
        new("a201", Level.Quiet, () => (Click(1200, 0.03) * 0.5 + (Knock(430) + Click(850) * 0.5).At(0.018)).InRoom()),

        // A wheel drops into its next notch.
        new("a202", Level.Quiet, () => (Click(1050, 0.07) + Knock(520, 0.06) * 0.7 + Click(1500, 0.03).At(0.028) * 0.35).InRoom()),

        // A keypad's key, with a blip.
        new("a203", Level.Quiet, () => (Knock(700, 0.04) + Click(1700, 0.02) * 0.5 + Beep(1319, 0.07).At(0.008) * 0.35).InRoom()),

        // Sprung blades shoot along their guides.
        new("a204", Level.Normal, () =>
            (Scrape(0.13, 1900, 3400) * 0.7 + Whoosh(0.12, 600, 2000) * 0.5 + (Clank(480, 0.2) + Metal(1900, 0.5) * 0.4).At(0.1)).InRoom()),

        // Clockwork turns. Room 6 turns its sun for as long as this lasts: exactly two seconds.
        new("a205", Level.Quiet, () => (Ratchet(2, _ => 12, 780) * 0.8 + Repeat(2, _ => 4, () => Knock(260, 0.15)) * 0.5
            + Motor(2, Wobble(82, 0.03, 2)) * 0.25 + Grind(2, 500) * 0.15).InRoom().Lasting(2).Fade(0.002, 0.04)),

        // A dull, dead tick: the safe's dial on a wrong digit. Nothing in it is high, and nothing rings.
        new("a206", Level.Quiet, () => Knock(390, 0.06).LowPass(800).InRoom(0.1)),

        // A bright click that rings: the safe's dial on the right digit, and a brass button elsewhere.
        new("a207", Level.Normal, () =>
            (Click(2300, 0.04) + Modes((2093, 1, 0.45), (3150, 0.5, 0.3), (5270, 0.3, 0.15)) * 0.7).InRoom(0.15)),

        // A light toggle clacks over.
        new("a209", Level.Quiet, () => (Knock(820, 0.05) + Click(1600, 0.04) * 0.5 + Knock(600, 0.06).At(0.04) * 0.6).InRoom()),

        // A bladed pendulum sweeps past, with a tock from its pivot.
        new("a210", Level.Background, () =>
            (Knock(380, 0.12) * 0.5 + Hiss(0.4, Glide(1300, 380, 0.4), 2.5).Fade(0.06, 0.33) + Metal(1400, 0.5) * 0.06).InRoom()),

        // A chain runs through its pulley for a second.
        new("a509", Level.Normal, () =>
            (Rattle(1, 42, 1150) + Ratchet(1, _ => 14, 420) * 0.45 + Grind(1, 400) * 0.25).Fade(0.005, 0.2).InRoom()),

        // A pickaxe strikes flint, and the spark catches.
        new("a520", Level.Normal, () => (Click(1500, 0.4) + Knock(480) * 0.8 + Crackle(0.35, 120, 4500).Dying() * 0.7
            + Whoosh(0.4, 1500, 4500).At(0.04) * 0.35).InRoom()),

        // A wind-up doll walks for three seconds.
        new("a521", Level.Quiet, () => (Ratchet(3, _ => 24, 1700) * 0.4 + Repeat(3, _ => 6, () => Knock(Chance.Near(560))) * 0.7
            + Motor(3, Wobble(190, 0.04, 6)).Fade(0.02, 0.02) * 0.14).InRoom().Wrapped(3)),

        // A ratchet, cut so that it can be played again and again while a wheel turns.
        new("a521_2", Level.Quiet, () =>
            (Ratchet(0.5, _ => 14, 900) + Repeat(0.5, _ => 14, () => Knock(370, 0.05)) * 0.5).InRoom().Wrapped(0.5)),

        // A revolver's cylinder is released and swings out.
        new("a522", Level.Normal, () => (Click(1500) + Scrape(0.26, 1700, 1200).At(0.04) * 0.25 + Clank(680, 0.14).At(0.3) * 0.8).InRoom()),

        // The cylinder whirs round, slows, and is snapped shut.
        new("a523", Level.Normal, () => (Ratchet(0.64, Glide(60, 22, 0.64), 1900) * 0.6 + Hiss(0.65, 2400, 4).Fade(0.02, 0.5) * 0.12
            + Clank(620, 0.16).At(0.67)).InRoom()),

        // The hammer falls on an empty chamber.
        new("a524", Level.Normal, () => (Click(1350, 0.12) + Clank(760, 0.07) * 0.7 + Click(2200, 0.03).At(0.035) * 0.3).InRoom(0.35)),

        // A cord is reeled in, faster and faster.
        new("a535", Level.Normal, () => (Ratchet(0.55, Glide(28, 75, 0.55), 1250) * 0.7 + Scrape(0.6, 900, 2600) * 0.5).InRoom()),
    ];
}

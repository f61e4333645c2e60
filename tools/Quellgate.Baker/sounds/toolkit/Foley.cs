using static Quellgate.Baker.Sounds.Synth;

namespace Quellgate.Baker.Sounds;

/// <summary>The physical ingredients that the effects are mixed from. No two calls sound quite the same.</summary>
internal static class Foley
{
    private static readonly double[] PlateRatios = [1, 1.47, 2.09, 2.56, 3.17, 3.93, 4.61, 5.52, 6.71, 8.03, 9.4];

    /// <summary>A burst of noise: the moment at which two things touch.</summary>
    public static Sound Burst(double hz, double seconds) => Hiss(seconds, hz, 0.8).Dying(0.0003).Normalised();

    /// <summary>Struck steel: overtones out of tune with each other, the high ones dying first.</summary>
    public static Sound Metal(double hz, double ring) =>
        Modes([.. PlateRatios.Select(ratio => (Chance.Near(hz * ratio, 0.03), Lobe(ratio), ring / Math.Sqrt(ratio)))]);

    /// <summary>A knock on wood or stone.</summary>
    public static Sound Knock(double hz, double ring = 0.09) =>
        Modes((hz, 1, ring), (hz * 1.62, -0.6, ring * 0.7), (hz * 2.71, 0.35, ring * 0.45)) + Burst(hz * 2.5, 0.02) * 0.4;

    /// <summary>The weight of a blow: a low note that drops as it dies.</summary>
    public static Sound Thump(double hz, double seconds) =>
        Sine(seconds, t => hz * (1 + 1.3 * Math.Exp(-t * 45))).Dying(0.002).Driven(1.8);

    /// <summary>A small steel part snapping into place.</summary>
    public static Sound Click(double hz, double ring = 0.05) => Metal(hz, ring) * 0.7 + Burst(hz * 2, 0.015) * 0.6;

    /// <summary>A heavy steel part hitting its stop.</summary>
    public static Sound Clank(double hz, double ring) =>
        (Metal(hz, ring) + Burst(hz * 4, 0.06) * 0.6 + Thump(hz * 0.4, Math.Min(ring, 0.25)) * 0.4).Driven(1.6);

    /// <summary>Steel dragged over steel, its pitch moving from one value to another.</summary>
    public static Sound Scrape(double seconds, double from, double to)
    {
        Sound Overtone(double ratio) => Hiss(seconds, Glide(from * ratio, to * ratio, seconds), 16);
        var rubbing = Overtone(1) + Overtone(1.58) * 0.7 + Overtone(2.43) * 0.5 + Hiss(seconds, from * 1.5) * 0.5;
        return rubbing.Times(Wander(0.4, 1, 70)).Fade(seconds / 5, seconds / 5).Normalised();
    }

    /// <summary>Stone dragged over stone.</summary>
    public static Sound Grind(double seconds, double hz) =>
        (Hiss(seconds, hz, 1.5).Times(Wander(0.2, 1, 45)) + Rumble(seconds, hz / 2) * 0.6 + Crackle(seconds, 90, hz * 3) * 0.3)
        .Normalised();

    /// <summary>A dry hinge, which sticks and slips so many times a second.</summary>
    public static Sound Creak(double seconds, Curve slips, double hz)
    {
        var uneven = Wander(0.93, 1.07, 30);
        var slipping = Buzz(seconds, t => slips(t) * uneven(t)).HighPass(hz / 2);
        var body = slipping.BandPass(hz, 9) + slipping.BandPass(hz * 1.73, 12) + slipping.BandPass(hz * 2.9, 14);
        return body.Times(Wander(0.4, 1, 14)).Fade(seconds / 5, seconds / 3).Normalised();
    }

    /// <summary>Something passing through the air.</summary>
    public static Sound Whoosh(double seconds, double from, double to) =>
        Hiss(seconds, Glide(from, to, seconds), 1.8).Fade(seconds * 0.6, seconds * 0.4);

    /// <summary>Sparks, grit or paper: tiny haphazard bursts.</summary>
    public static Sound Crackle(double seconds, double perSecond, double hz) =>
        Repeat(seconds, _ => perSecond, () => Burst(Chance.Near(hz, 0.5), 0.012), jitter: 1).Lasting(seconds).Normalised();

    /// <summary>A pawl running over teeth.</summary>
    public static Sound Ratchet(double seconds, Curve perSecond, double hz)
    {
        var pawl = Metal(hz, 0.06);
        return Repeat(seconds, perSecond, () => pawl * 0.7 + Burst(hz * 2, 0.015) * 0.5);
    }

    /// <summary>Links of chain, or loose parts, knocking together.</summary>
    public static Sound Rattle(double seconds, double perSecond, double hz) =>
        Repeat(seconds, _ => perSecond, () => Click(Chance.Near(hz, 0.3), 0.1), jitter: 0.7).Normalised();

    /// <summary>A motor and its gearbox.</summary>
    public static Sound Motor(double seconds, Curve hz)
    {
        var windings = Buzz(seconds, hz).LowPass(t => hz(t) * 9).HighPass(110);
        return (windings + Sine(seconds, t => hz(t) * 7) * 0.1 + Hiss(seconds, t => hz(t) * 11, 3) * 0.4).Normalised();
    }

    /// <summary>The whine of a circular saw whose teeth pass at the given pitch.</summary>
    public static Sound Saw(double seconds, Curve hz) =>
        (Buzz(seconds, hz) + Buzz(seconds, t => hz(t) * 1.51) * 0.5 + Hiss(seconds, t => hz(t) * 3, 2) * 1.4).LowPass(5500).Normalised();

    /// <summary>An electric arc at mains pitch.</summary>
    public static Sound Arc(double seconds)
    {
        var mains = Buzz(seconds, 100).HighPass(250).Driven(5).LowPass(5000);
        var sizzle = Hiss(seconds, 3800, 0.7).Times(Wobble(0.5, 1, 100));
        return ((mains + sizzle).Times(Wander(0.35, 1, 35)) + Crackle(seconds, 60, 3000) * 0.8).Normalised();
    }

    /// <summary>An explosion: a crack, then a roar that darkens as it dies.</summary>
    public static Sound Blast(double seconds)
    {
        var roar = Noise(seconds).LowPass(Glide(3200, 220, seconds * 0.6)).HighPass(70).Times(Wander(0.5, 1, 28)).Dying().Normalised();
        return (roar + Thump(60, seconds / 2) * 0.3 + Burst(2200, 0.06) * 0.5).Driven(3.5);
    }

    /// <summary>Bubbles, each rising in pitch as it surfaces.</summary>
    public static Sound Bubbles(double seconds, double perSecond, double hz) =>
        Repeat(seconds, _ => perSecond, () => Drop(Chance.Near(hz, 0.55)), jitter: 1).Normalised();

    public static Sound Drop(double hz) => Sine(0.08, Glide(hz, hz * 1.9, 0.08)).Dying(0.002);

    /// <summary>One double beat of a heart, with enough of a knock in it to be heard on small speakers.</summary>
    public static Sound Heartbeat(double gap)
    {
        static Sound Beat(double hz) => (Thump(hz, 0.2).Driven(2) * 0.3 + Knock(hz * 3.3, 0.16)).Driven(2).LowPass(700);
        return Beat(72) + Beat(86).At(gap) * 0.7;
    }

    /// <summary>A small steel bar struck once: the overtones of a free bar, far out of tune with the note.</summary>
    public static Sound Bar(double hz, double ring) =>
        Modes((hz, 1, ring), (hz * 2.756, 0.4, ring * 0.4), (hz * 5.404, 0.18, ring * 0.2)) + Burst(hz * 3, 0.005) * 0.25;

    /// <summary>A relay's armature snapping shut on its stop.</summary>
    public static Sound Relay() => Click(2600, 0.015) * 0.7 + Knock(380, 0.03) * 0.5;

    /// <summary>The small loudspeaker of an instrument panel.</summary>
    public static Sound Beep(double hz, double seconds) =>
        Sine(seconds, hz).Driven(1.8).LowPass(4500).Fade(0.003, seconds / 2) + Burst(2500, 0.008) * 0.4;

    /// <summary>A buzzer: two reeds that disagree.</summary>
    public static Sound Buzzer(double hz, double seconds) =>
        (Buzz(seconds, hz) + Buzz(seconds, hz * 1.06)).Driven(3).BandPass(850, 0.8).Fade(0.004, 0.03);

    /// <summary>How strongly a blow at some chance spot excites an overtone, and in which direction.</summary>
    private static double Lobe(double ratio) => Math.CopySign(Chance.Between(0.5, 1), Chance.Between(-1, 1)) / Math.Sqrt(ratio);
}

namespace Quellgate.Engine;

/// <summary>Walks a figure to the right along its keyed x. Its feet land in turn at the given times and stay where they land.</summary>
/// <remarks>
/// The figure's bone stands on the ground. Under it is "body", at the hips, and under that a "near-" and a "far-" set of "thigh",
/// "shin", "foot", "arm" and "forearm", which hang straight down at rest. Keys on the body crouch and lean it over planted feet.
/// </remarks>
internal sealed class Walk(Bone figure, Func<string, Bone> part, Timeline path, float[] footfalls)
{
    private const float SwingSeconds = 0.42f;
    private const float HeelOffSeconds = 0.22f;
    private const float FootFlatSeconds = 0.12f;

    /// <summary>A foot lands where the figure will be this much later.</summary>
    private const float LeadSeconds = 0.27f;

    private const float FullStride = 280;
    private const float StanceWidth = 5;
    private const float StepHeight = 15;
    private const float ToeOffAngle = 42;
    private const float HeelStrikeAngle = -17;
    private const float ArmDegreesPerUnit = 0.17f;

    /// <summary>The hips sink by the square of the distance between the feet over this.</summary>
    private const float HipStiffness = 1900;

    // The points of the sole that the foot rolls over, from the ankle.
    private static readonly Vector2 Heel = new(-13, 18);
    private static readonly Vector2 Ball = new(32, 18);

    private readonly Bone body = part("body");
    private readonly Side near = new(name => part($"near-{name}"));
    private readonly Side far = new(name => part($"far-{name}"));

    public void Apply(float time)
    {
        var (nearFoot, farFoot) = (FootAt(time, first: 0), FootAt(time, first: 1));
        var spread = nearFoot.Ankle.X - farFoot.Ankle.X;
        body.Pose.At.Y += spread * spread / HipStiffness;
        Place(near, nearFoot.Ankle + new Vector2(StanceWidth, 0), nearFoot.Pitch, spread);
        Place(far, farFoot.Ankle - new Vector2(StanceWidth, 0), farFoot.Pitch, -spread);
    }

    private static (Vector2 Ankle, float Pitch) Rolled(float x, float lift, float pitch)
    {
        var pivot = pitch > 0 ? Ball : Heel;
        return (new Vector2(x + pivot.X, -lift) - Vector2.Transform(pivot, Matrix3x2.CreateRotation(pitch / Maths.Degrees)), pitch);
    }

    /// <summary>The angle of a triangle between the sides a and b. Sides too short to meet lie flat.</summary>
    private static float AngleBetween(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)) * Maths.Degrees;

    /// <summary>The foot that takes every second footfall from <paramref name="first"/>, in the figure's own space.</summary>
    private (Vector2 Ankle, float Pitch) FootAt(float time, int first)
    {
        float Ahead(float then) => (path.At(then).X - path.At(time).X) / figure.Pose.Scale.Y;

        var (planted, pitch) = (Ahead(0), 0f);
        for (var i = first; i < footfalls.Length; i += 2)
        {
            var (lands, lifts, target) = (footfalls[i], footfalls[i] - SwingSeconds, Ahead(footfalls[i] + LeadSeconds));
            var vigour = Maths.Clamp01((target - planted) / FullStride);
            if (time < lifts)
            {
                var rise = Maths.Clamp01(1 - (lifts - time) / HeelOffSeconds);
                return Rolled(planted, 0, pitch + ToeOffAngle * vigour * rise * rise);
            }

            if (time < lands)
            {
                var t = (time - lifts) / SwingSeconds;
                var travel = (1 - float.CosPi(t)) / 2;
                var lift = StepHeight * float.SinPi(t) * (1.3f - t);
                return Rolled(Maths.Lerp(planted, target, travel), lift, vigour * Maths.Lerp(ToeOffAngle, HeelStrikeAngle, travel));
            }

            (planted, pitch) = (target, vigour * Maths.Lerp(HeelStrikeAngle, 0, (time - lands) / FootFlatSeconds));
        }

        return Rolled(planted, 0, pitch);
    }

    /// <summary>Bends a leg so that it reaches its ankle, and swings the arm against it.</summary>
    private void Place(Side side, Vector2 ankle, float pitch, float lead)
    {
        var (thigh, shin, reach) = (side.Shin.Rest.At.Y, side.Foot.Rest.At.Y, ankle - body.Pose.At);
        var hip = Maths.AngleOf(reach) - 90 - AngleBetween(thigh, reach.Length(), shin);
        var knee = 180 - AngleBetween(thigh, shin, reach.Length());
        side.Thigh.Pose.Angle = hip - body.Pose.Angle;
        side.Shin.Pose.Angle = knee;
        side.Foot.Pose.Angle = pitch - hip - knee;
        side.Arm.Pose.Angle += lead * ArmDegreesPerUnit;
        side.Forearm.Pose.Angle += Math.Min(0, lead * ArmDegreesPerUnit);
    }

    private sealed class Side(Func<string, Bone> part)
    {
        public Bone Thigh { get; } = part("thigh");
        public Bone Shin { get; } = part("shin");
        public Bone Foot { get; } = part("foot");
        public Bone Arm { get; } = part("arm");
        public Bone Forearm { get; } = part("forearm");
    }
}

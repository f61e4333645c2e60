namespace Quellgate.Game;

/// <summary>
/// The movements that rooms are made of, on game time.
/// One of rate r lasts 1/r seconds, and starts from where things stand when it is reached.
/// </summary>
public static class Motions
{
    extension(Node node)
    {
        public Routine Slide(Vector2 from, Vector2 to, float rate) => node.Tween(rate, t => node.Position = Lerp(from, to, t));

        public Routine SlideTo(Vector2 to, float rate) => node.Slide(node.Position, to, rate);

        public Routine SlideBy(Vector2 travel, float rate) => node.SlideTo(node.Position + travel, rate);

        /// <summary>Turns through every degree between the two, however many turns that is.</summary>
        public Routine Spin(float from, float to, float rate) => node.Tween(rate, t => node.Angle = Lerp(from, to, t));

        /// <summary>Turns the short way round.</summary>
        public Routine TurnTo(float to, float rate)
        {
            var from = node.Angle;
            return node.Tween(rate, t => node.Angle = LerpRotation(from, to, t));
        }

        public Routine Grow(Vector2 from, Vector2 to, float rate) => node.Tween(rate, t => node.Scale = Lerp(from, to, t));

        /// <summary>Jitters within a circle about its place, and ends there.</summary>
        public Routine Shake(float radius, float rate)
        {
            var rest = node.Position;
            yield return node.Tween(rate, _ => node.Position = rest + node.World.Random.InsideCircle(radius));
            node.Position = rest;
        }

        /// <summary>One frame of a sideways shudder about the origin.</summary>
        public void Shudder(float reach) => node.Position = new(node.World.Random.InsideCircle(reach).X, 0);

        /// <summary>A tween during which the object shudders. It ends at the origin.</summary>
        public Routine ShudderWhile(float reach, float rate, Action<float>? step = null)
        {
            yield return node.Tween(rate, t =>
            {
                node.Shudder(reach);
                step?.Invoke(t);
            });
            node.Position = Vector2.Zero;
        }

        /// <summary>One frame of a pendulum that swings so many degrees to either side. The phase is in radians.</summary>
        public void Sway(float degrees, float phase) => node.Angle = LerpRotation(degrees, -degrees, (MathF.Sin(phase) + 1) / 2);

        private Routine Tween(float rate, Action<float> step) => node.World.Time.Tween(rate, step);
    }

    public static Routine Fade(this Graphic graphic, Color from, Color to, float rate) =>
        graphic.Node.World.Time.Tween(rate, t => graphic.Color = Lerp(from, to, t));

    /// <summary>One frame of a display's cursor, which is lit for the second half of each second on its own clock.</summary>
    public static void Twinkle(this Graphic cursor, Color lit, ref float clock)
    {
        clock += cursor.Node.World.Time.DeltaTime;
        if (clock >= 0.5f && cursor.Color == Color.Clear) cursor.Color = lit;
        else if (clock >= 1 && cursor.Color == lit) (clock, cursor.Color) = (0, Color.Clear);
    }

    /// <summary>One step of a gauge that takes so many seconds to run from full to empty.</summary>
    public static void Drain(this Image gauge, float seconds) => gauge.FillAmount -= gauge.Node.World.Time.DeltaTime / seconds;

    /// <summary>One frame of a light that swells from dark to white and fades again as its phase goes from 0 to 2.</summary>
    public static void Pulse(this Graphic light, float phase) => light.Color = Lerp(Color.ClearWhite, Color.White, PingPong(phase));

    public static void Tint(this IEnumerable<Graphic> graphics, Color color)
    {
        foreach (var graphic in graphics) graphic.Color = color;
    }

    public static void SetActive(this IEnumerable<Node> nodes, bool active)
    {
        foreach (var node in nodes) node.Active = active;
    }

    public static Vector2[] Positions(this Node[] nodes) => Array.ConvertAll(nodes, node => node.Position);

    public static void PlaceAt(this Node[] nodes, Vector2[] positions)
    {
        for (var i = 0; i < nodes.Length; i++) nodes[i].Position = positions[i];
    }
}

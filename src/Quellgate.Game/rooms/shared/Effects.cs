namespace Quellgate.Game;

/// <summary>Adds the effects that rooms share as children, in the middle of the room. Those of a death start out hidden.</summary>
public static class Effects
{
    private static Art Sheet => Art.Sheet("fx");

    extension(Node room)
    {
        /// <summary>A fireball. At its usual length it has burnt out before the game-over window stops game time.</summary>
        public Node Explosion(float seconds = 0.65f) => room.Playing(new(Sheet.Series("explosion"), seconds), "explosion").Hidden();

        /// <summary>Half a second of electric crackle about a point.</summary>
        public Node Arc() => room.Playing(new([.. Sheet.Series("arc"), .. Sheet.Series("arc")], 0.5f), "arc").Hidden();

        /// <summary>The spray where steel meets steel.</summary>
        public Node Sparks() => room.Flickering(Sheet.Series("sparks"), "sparks").Hidden();

        /// <summary>The overlay of an electric shock.</summary>
        public Node Shock() => room.Picture(Sheet["shock"]).Hidden();

        /// <summary>Flames, sparks or lightning: the frames over and over, where their sheet has them.</summary>
        public Node Flickering(Sprite[] frames, string? name = null) => room.Playing(new(frames, frames.Length / 12f, Loop: true), name);

        private Node Playing(Flipbook flipbook, string? name) => room.Picture(flipbook.Frames[0], name).With(new Animator(flipbook));
    }
}

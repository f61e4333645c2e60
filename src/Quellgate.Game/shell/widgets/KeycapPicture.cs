namespace Quellgate.Game;

/// <summary>
/// The picture of a key that stands in for a finger, pressed in and lit while the game holds that key. A key pressed under a window
/// presses nothing of the room, so it shows nothing either.
/// </summary>
public sealed class KeycapPicture(Key key, Sprite rest, Sprite held) : Script
{
    protected override void LateUpdate()
    {
        var sprite = Input.KeyHeld(key) ? held : rest;
        if (Node.Image.Sprite != sprite) Node.Image.Sprite = sprite;
    }
}

public static class KeycapPictures
{
    extension(Node node)
    {
        /// <summary>A child showing the keycap of this key, named after it.</summary>
        public Node Keycap(Key key)
        {
            var fx = Art.Sheet("fx");
            var (rest, held) = (fx[$"keycap-{key}"], fx[$"keycap-{key}-held"]);
            return node.Picture(rest).With(new KeycapPicture(key, rest, held));
        }
    }
}

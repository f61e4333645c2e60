namespace Quellgate.Game;

public sealed partial class MainDoor
{
    internal static Node Build()
    {
        var art = Art.Sheet("title");
        var door = new Node("title-door").Showing(art["backdrop"]).With(new MainDoor());
        door.Picture(art["handle"]);

        // The one lamp in a hundred that is not red.
        door.Picture(Lettering.Controls["rays"]).At(0, 256).Scaled(0.55f, 0.55f).With(new BackLight(left: false));
        return door;
    }
}

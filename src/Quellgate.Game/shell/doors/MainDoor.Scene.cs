namespace Quellgate.Game;

public sealed partial class MainDoor
{
    internal static Node Build()
    {
        var art = Art.Sheet("title");
        var door = new Node("title-door").Showing(art["backdrop"]).With(new MainDoor());
        door.Picture(art["handle"]);
        return door;
    }
}

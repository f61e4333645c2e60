namespace Quellgate.Game;

public sealed partial class Ad_Door
{
    internal static Node Build() => new Node("waiting-room").With(new Ad_Door { specialDoor = true });
}

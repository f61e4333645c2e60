namespace Quellgate.Game;

public sealed partial class UIManager
{
    internal static UIManager Build(Node node, Canvas canvas)
    {
        var ui = node.Add(new UIManager { uiRaycaster = canvas.Raycaster });
        var screen = canvas.Node;
        (ui.touchBlockLayer1, ui.touchBlockLayer2, ui.touchBlockLayer3) = (Backdrop(1), Backdrop(2), Backdrop(3));
        ui.endingSprites = [.. RoomBook.All.Select(room => room.Art["death"])];
        return ui;

        Image Backdrop(int layer) => screen.Panel($"backdrop-{layer}", Color.Clear, Screen.Size).Blocking().Layer(10 * layer).Hidden().Image;
    }
}

namespace Quellgate.Game;

/// <summary>The game's one scene. The managers are static, so a process runs one game at a time.</summary>
public static class GameScene
{
    private static World? world;

    public static World World => world ?? throw new InvalidOperationException("The game has not been launched.");

    /// <summary>Builds and wakes the scene, ending any earlier one. Step the world to play.</summary>
    public static World Launch(IDevice device, int seed)
    {
        world?.End();
        world = new World(device, seed);
        var root = world.Root;

        // Back to front. The ending plays behind the game's canvas, seen at first through the last doorway.
        var storyPlayer = root.Group("story");
        var gameCanvas = root.Group("game").Sized(Screen.Width, Screen.Height).Add(new Canvas());
        var uiCanvas = root.Group("interface").Sized(Screen.Width, Screen.Height).Add(new Canvas());
        var storyCanvas = root.Group("story-canvas");

        var managers = root.Group("managers");
        var gm = GameManager.Build(managers.Group(nameof(GameManager)), gameCanvas, uiCanvas);
        managers.Group(nameof(DataManager)).Add(DataManager.For(gm.questionDoors));
        managers.Group(nameof(SocialManager)).Add(new SocialManager());
        managers.Group(nameof(AdManager)).Add(new AdManager());
        var ui = UIManager.Build(managers.Group(nameof(UIManager)), uiCanvas);
        (ui.spineCtrl, ui.spineCanvas) = (SpineCtrl.Build(storyPlayer, storyCanvas), storyCanvas);

        world.Begin();
        return world;
    }
}

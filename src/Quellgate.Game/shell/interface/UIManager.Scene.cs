using static Quellgate.Game.Lettering;

namespace Quellgate.Game;

// The interface's scene, and what its windows have in common. Places within a window are measured from its middle.
public sealed partial class UIManager
{
    /// <summary>The opening of a tall window through which its list is seen.</summary>
    private static readonly Rect ListOpening = new(-316, -504, 614, 962);

    internal static UIManager Build(Node node, Canvas canvas)
    {
        var ui = node.Add(new UIManager { uiRaycaster = canvas.Raycaster });
        var screen = canvas.Node;
        ui.BuildMainScreen(screen);
        ui.BuildTopBar(screen);

        (ui.touchBlockLayer1, ui.touchBlockLayer2, ui.touchBlockLayer3) = (Backdrop(1), Backdrop(2), Backdrop(3));
        ui.BuildStageSelect(screen);
        ui.BuildSettings(screen);
        ui.BuildShop(screen);
        ui.BuildHints(screen);
        ui.BuildMemos(screen);
        ui.BuildMessage(screen);
        ui.BuildQuitQuestion(screen);
        ui.BuildReview(screen);
        ui.BuildGameOver(screen);
        return ui;

        Image Backdrop(int layer) =>
            screen.Panel($"backdrop-{layer}", Color.Clear, Screen.Size).Blocking().Layer(10 * layer).Hidden().Image;
    }

    private static Node Window(Node screen, string name, Sprite frame) => screen.Picture(frame, name).Hidden();

    /// <summary>The picture on a window's heading plate.</summary>
    private static Image AddHeading(Node window, string id) =>
        window.Picture(Headings(id)[(int)Texts.Language], "heading").At(0, window.Size.Y / 2 - 22).Image;

    private static Node AddCloseButton(Node window) => window.Picture(Controls["close"]).At(window.Size / 2 - new Vector2(32, 22));

    /// <summary>A list with its marker in a tall window. The content's y runs between the two limits; it is returned.</summary>
    private static Node AddList(Node window, float topY, float bottomY, bool rewinds)
    {
        var view = window.Group("list").At(ListOpening.Centre).Sized(ListOpening.Size.X, ListOpening.Size.Y);
        var list = view.Group("content");
        var marker = window.Picture(Controls["thumb"]).Add(new Slider(new(310, -448), new(310, 398)));
        return list.With(new ScrollInteraction(marker, view.Add(new ScrollView(list, topY, bottomY)), rewinds));
    }

    /// <summary>The red dot on a way to the shop, shown while free keys can be taken.</summary>
    private void AddFreeKeyBadge(Node button, float x, float y) =>
        freeKeyObjs = [.. freeKeyObjs, button.Picture(Controls["badge"]).At(x, y)];

    private void AddKeyCount(Node purse, float x) =>
        keyText = [.. keyText, purse.Label("key-count", Numerals.Style(46, Ivory), 74, 46).At(x, 0).Get<Text>()];

    /// <summary>Binds a button of the top bar: the room's sounds rest for as long as the window it opens is there.</summary>
    private Node OpensOverRoom(Node button, Action open) => button.Button(open).OnClick(() =>
    {
        if (layer1.Count > 0) EffectAudioPause_Interaction();
    });

    /// <summary>The close button of a window that may stand over a room.</summary>
    private void AddCloseOverRoom(Node window, Action close) => AddCloseButton(window).OnClick(() =>
    {
        if (Gm.InRoom) EffectAudioUnpause_Interaction();
    }).Button(close);

    private void OpenShopFrom(ShopSource source)
    {
        ClickShop_Interaction();
        if (shopRect.Active) Social.ShopOpenEvent_Interaction(source);
    }
}

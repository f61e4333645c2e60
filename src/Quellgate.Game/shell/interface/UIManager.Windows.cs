namespace Quellgate.Game;

// The window stack: three layers, each a window over a backdrop. A window on the first layer stops the room.
public sealed partial class UIManager
{
    private const float WindowRate = 8;

    private static readonly Color Dark = new(0, 0, 0, 0.85f);

    public readonly List<Node> layer1 = [], layer2 = [], layer3 = [];
    public Image touchBlockLayer1 = null!, touchBlockLayer2 = null!, touchBlockLayer3 = null!;
    public Node settingRect = null!, stageSelectRect = null!, gameoverRect = null!, shopRect = null!, messageGroup = null!;
    public Node reviewGroup = null!, memoGroup = null!, hintGroup = null!, closeGroup = null!;

    private List<Node>? TopLayer => layer3.Count > 0 ? layer3 : layer2.Count > 0 ? layer2 : layer1.Count > 0 ? layer1 : null;
    private List<Node>? FreeLayer => layer1.Count == 0 ? layer1 : layer2.Count == 0 ? layer2 : layer3.Count == 0 ? layer3 : null;

    /// <summary>Opens a hidden window on the first free layer, or hides a shown one and empties the top layer.</summary>
    public void ActivateWindow(Node _rect)
    {
        var opening = !_rect.Active;
        if (Toggle(_rect) is not { } layer) return;
        uiRaycaster.Enabled = false;
        if (opening && layer == layer1)
        {
            Gm.gameRaycaster.Enabled = false;
            StopRoomTime();
        }

        Run(ActivateWindowAnim(BackdropOf(layer), _rect, opening));
    }

    /// <summary>Opens a window on layer 1, 2 or 3, free or not.</summary>
    public void ActivateWindow(Node _rect, int _layerNum)
    {
        if (_layerNum is < 1 or > 3) return;
        uiRaycaster.Enabled = false;
        var layer = _layerNum == 1 ? layer1 : _layerNum == 2 ? layer2 : layer3;
        layer.Add(_rect);
        if (layer == layer1) StopRoomTime();
        Run(ActivateWindowAnim(BackdropOf(layer), _rect, true));
    }

    /// <summary>Toggles a window without touching input or game time.</summary>
    public Routine ActivateWindowAtStart(Node _rect)
    {
        var opening = !_rect.Active;
        if (Toggle(_rect) is { } layer) yield return opening ? Open(BackdropOf(layer), _rect) : Close(BackdropOf(layer), _rect);
        else _rect.Active = false;
    }

    /// <summary>
    /// A room may report its outcome under a window: by a wait that ends in the very frame in which the window opens, or by a step per
    /// frame. Its sequence would then wait for game time with input off, so the windows give way.
    /// </summary>
    public void DismissWindows()
    {
        if (TopLayer == null) return;
        while (TopLayer is [{ Active: true } window, ..]) ActivateWindow(window);
        EffectAudioUnpause();
    }

    public void SetActiveFalse()
    {
        Node[] windows =
            [settingRect, stageSelectRect, gameoverRect, messageGroup, reviewGroup, memoGroup, hintGroup, closeGroup, topBarRect];
        foreach (var shown in windows)
            shown.Active = false;
    }

    private Routine ActivateWindowAnim(Image _bgTouch, Node _group, bool _isOpen)
    {
        yield return _isOpen ? Open(_bgTouch, _group) : Close(_bgTouch, _group);
        if (!_isOpen && layer1.Count == 0 && Time.Scale == 0) Time.Scale = 1;
        if (Gm.TotalLogicCoroutine != null) yield break;
        uiRaycaster.Enabled = true;
        if (layer1.Count == 0) Gm.gameRaycaster.Enabled = true;
    }

    /// <returns>The layer that the window was put on or that was emptied; none if the request can't be met.</returns>
    private List<Node>? Toggle(Node window)
    {
        var layer = window.Active ? TopLayer : FreeLayer;
        if (window.Active) layer?.Clear();
        else layer?.Add(window);
        return layer;
    }

    private Routine Open(Image backdrop, Node window)
    {
        PlayUi(Gm.e12);
        BringToFront(backdrop, window);
        yield return RealTween(WindowRate, t => (backdrop.Color, window.Scale) = (Lerp(Color.Clear, Dark, t), new(t)));
    }

    private Routine Close(Image backdrop, Node window)
    {
        window.Active = false;
        yield return RealTween(WindowRate, t => backdrop.Color = Lerp(Dark, Color.Clear, t));

        // A retry or a reset gives input back before this fade has ended, so the layer may have been taken again meanwhile.
        backdrop.Node.Active = (backdrop == touchBlockLayer1 ? layer1 : backdrop == touchBlockLayer2 ? layer2 : layer3).Count > 0;
    }

    /// <summary>Windows and backdrops are siblings, and a window is drawn just over the backdrop of whichever layer it is on.</summary>
    private static void BringToFront(Image backdrop, Node window)
    {
        window.Order = backdrop.Node.Order + 1;
        backdrop.Node.Active = window.Active = true;
    }

    private Image BackdropOf(List<Node> layer) =>
        layer == layer1 ? touchBlockLayer1 : layer == layer2 ? touchBlockLayer2 : touchBlockLayer3;

    private void StopRoomTime()
    {
        if (Gm.InRoom) Time.Scale = 0;
    }
}

namespace Quellgate.Desktop;

/// <summary>
/// The strip at the bottom of the screen. It keeps still and takes no input: a slip of the hand must not leave a deadly room.
/// </summary>
internal sealed class Banner(Overlay overlay, int first) : Script, IBanner
{
    private const float SecondsPerGame = 45;

    private static readonly TextStyle Tagline = new(19, Color.Hex(0xb9bfb4)) { Align = TextAlign.Left };
    private static readonly TextStyle Mark = new(14, Color.Hex(0x8b9591)) { Bold = true };

    private int turn = first;

    public void Load() => Show();

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected override void OnEnable() => Run(Rotate());

    private Routine Rotate()
    {
        for (; ; turn++)
        {
            foreach (var earlier in Node.Children.ToArray()) earlier.Destroy();
            var game = PromotedGame.InTurn(turn);
            var strip = Node.Picture(game.Art["banner"], "strip");
            strip.Label("tagline", Tagline, 216, 58, overlay.Words(game.TaglineId)).At(106, 0);
            strip.Label("mark", Mark, 68, 22, overlay.Words("AdShort")).At(254, 0);
            yield return Wait.Seconds(SecondsPerGame);
        }
    }
}

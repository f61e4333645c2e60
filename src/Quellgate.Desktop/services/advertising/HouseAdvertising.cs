namespace Quellgate.Desktop;

/// <summary>The advertising service: the maker's three other games, each in its turn.</summary>
internal sealed class HouseAdvertising : IAdvertising
{
    private readonly Overlay overlay;
    private readonly Action<Action> report;
    private int turn;

    public HouseAdvertising(Overlay overlay, Action<Action> report)
    {
        (this.overlay, this.report) = (overlay, report);
        RewardedVideo = new FullScreenAd(overlay, report, NextGame, isVideo: true);
    }

    public IRewardedVideo RewardedVideo { get; }

    /// <summary>The clock picks the game to begin with, so that a short sitting does not always show the same one.</summary>
    public void Initialize(string appId) => turn = overlay.World.Device.Now.Minute;

    public IInterstitial CreateInterstitial(string unitId) => new FullScreenAd(overlay, report, NextGame, isVideo: false);

    public IBanner CreateBanner(string unitId)
    {
        // There is room for one.
        foreach (var earlier in overlay.Background.Children.ToArray()) earlier.Destroy();
        return overlay.Background.Group("banner").Hidden().Add(new Banner(overlay, first: turn + 1));
    }

    private PromotedGame NextGame() => PromotedGame.InTurn(turn++);
}

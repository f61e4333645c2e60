/*
 * Stages a promoted game's trailer on a cover over the game, for both kinds of advertisement. Load
 * makes ready for a single showing, which Show uses up. Events are not raised directly: each goes
 * through the report delegate, and its handlers are looked up only when that report runs. A video
 * also runs Watch, which fills a progress bar, queues the reward and then takes the screen down.
 */
using static Quellgate.Game.Lettering;

namespace Quellgate.Desktop;

/// <summary>
/// A game's trailer over the whole screen. An interstitial plays until it is closed; a video ends by itself, with its reward.
/// </summary>
internal sealed class FullScreenAd(Overlay overlay, Action<Action> report, Func<PromotedGame> nextGame, bool isVideo)
    : IInterstitial, IRewardedVideo
{
    private const float VideoSeconds = 5;

    public event Action? Opening;
    public event Action? Rewarded;
    public event Action? Closed;

    public bool IsLoaded { get; private set; }

    public void Load() => IsLoaded = true;

    public void Load(string unitId) => Load();

    public void Show()
    {
        if (!IsLoaded)
        {
            // A caller that waits for Closed before going on gets it even when nothing was shown,
            // with no Opening before it.
            ReportClosed();
            return;
        }

        IsLoaded = false;
        report(() => Opening?.Invoke());
        var game = nextGame();
        var screen = overlay.Cover(isVideo ? "video" : "interstitial", ReportClosed);
        screen.Image.Color = Color.Clear;
        var trailer = game.Stage(screen);

        screen.Label("tagline", OnDark with { Size = 36 }, 620, 104, overlay.Words(game.TaglineId)).At(0, -346);
        var store = screen.Picture(Overlay.Art["store"].Captioned(overlay.Words("GetGame"), OnGold, new(320, 64)));
        overlay.Button(store, () => overlay.World.Device.OpenUrl(Links.StorePage(game.Type)));

        var heading = overlay.Words(isVideo ? "WatchToEnd" : "Ad");
        screen.Picture(Overlay.Art["ad-bar"])
            .Label("heading", Small with { Align = TextAlign.Left }, 560, 44, heading).At(-52, isVideo ? 14 : 0);
        overlay.Button(screen.Picture(Controls["close"]).At(304, 590), screen.Destroy);
        if (isVideo) trailer.Run(Watch(screen));
    }

    private Routine Watch(Node screen)
    {
        screen.Picture(Overlay.Art["progress-groove"]);
        var progress = screen.Picture(Overlay.Art["progress"]).Image;
        yield return overlay.World.Time.Tween(1 / VideoSeconds, t => progress.FillAmount = t);
        // Queued once the bar has run its course and before the screen goes, so the reward is
        // reported ahead of the closing.
        report(() => Rewarded?.Invoke());
        screen.Destroy();
    }

    private void ReportClosed() => report(() => Closed?.Invoke());
}

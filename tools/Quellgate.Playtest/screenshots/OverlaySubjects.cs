/*
 * Drives a desktop game into each state in which something is drawn over it, and takes a named
 * picture there through shoot. All pairs a name with the method for it, which disposes of its own
 * DesktopPlay. Steps within a method build on the screen left by those before, so their order and
 * waits matter.
 */
using Quellgate.Desktop;

namespace Quellgate.Playtest;

/// <summary>What the desktop draws over the game.</summary>
internal static class OverlaySubjects
{
    public static IEnumerable<(string, Subject)> All =>
    [
        ("ads", Advertisements), ("achievements", Achievements), ("ranking", Ranking), ("permission", Permission), ("toasts", Toasts),
    ];

    private static void Advertisements(TestDevice device, Action<string> shoot)
    {
        using var game = new DesktopPlay(Play.MainScreen(device: device).Device);
        game.Wait(61);
        for (var i = 1; i <= 3; i++)
        {
            // The videos are asked for directly, with no button tapped. Each quit picture follows
            // two Backs, and a third comes before the next video.
            AdManager.Instance.ShowAdmobReward(RewardType.Key);
            game.Wait(2.8f);
            shoot($"video-{i}");
            game.Back();
            game.Back();
            shoot($"quit-{i}");
            game.Back();
        }

        AdManager.Instance.ShowAdmobInterstitial();
        game.Wait(1.2f);
        shoot("interstitial");
    }

    private static void Achievements(TestDevice device, Action<string> shoot)
    {
        using var game = new DesktopPlay(Play.MainScreen(device: device).Device);
        // Unlocked before the list is opened; numbers such as 5 to 7 are left out.
        foreach (var number in (int[])[2, 3, 4, 8, 9, 14, 20, 21, 22, 28]) SocialManager.Instance.UnlockAchievement(number);
        game.Tap("achievements");
        for (var page = 1; page <= 4; page++)
        {
            shoot($"page-{page}");
            // Scrolls after the picture, so page-1 shows the top and page-4 comes after three
            // turns, 24.6 in all.
            game.Host.Input.Wheel(Screen.Area.Centre, -8.2f);
            game.Wait(3.5f);
        }
    }

    private static void Ranking(TestDevice device, Action<string> shoot)
    {
        using var game = new DesktopPlay(Play.MainScreen(device: device).Device);
        foreach (var deaths in (int[])[38, 0, 1234])
        {
            // Both files go while the game is down, so that each count is reported to a game with
            // neither the profile nor its backup from the turn before.
            game.Relaunch(meanwhile: () =>
            {
                File.Delete(game.PathOf("profile.json"));
                File.Delete(game.PathOf("profile.json.bak"));
            });
            game.Host.Device.Services.GameServices.ReportScore(deaths, "Ranking");
            game.Wait(4);
            game.Tap("ranking");
            shoot($"{deaths}");
        }
    }

    private static void Permission(TestDevice device, Action<string> shoot)
    {
        // Takes the device as it was handed over, where the other subjects start from
        // Play.MainScreen.
        using var game = new DesktopPlay(device);
        game.Wait(0.5f);
        shoot("asked");
    }

    private static void Toasts(TestDevice device, Action<string> shoot)
    {
        using var game = new DesktopPlay(Play.MainScreen(device: device).Device);
        game.Wait(4);
        game.Tap("invite");
        shoot("copied");
        game.EnterRoom();
        game.Wait(6);
        shoot("banner");
        game.Tap("saw-0");
        shoot("achievement");
        game.Wait(5);
        game.Tap("share");
        game.Says(game.PathOf("screenshot.png"));
        game.Wait(0.5f);
        shoot("saved");
        // The trouble is told to the device directly, so no save has to fail for the warning.
        game.Host.Device.Tell(StorageTrouble.SaveLost);
        game.Wait(7);
        shoot("warning");
        // Must come before OpenUrl, because the test machine gives this value as its answer.
        game.Machine.OpensLinks = false;
        game.Host.Device.OpenUrl(Links.MakerPage);
        // Looked up in the device's language, so the expected text fits whichever locale the
        // pictures are taken in.
        game.Says(DesktopTexts.Get("LinkNotOpened", game.Host.Device.Language));
        game.Wait(0.5f);
        shoot("link");
    }
}

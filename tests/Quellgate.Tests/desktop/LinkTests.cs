/*
 * Checks what becomes of a link that the player asks to open. Most tests tap buttons in a game
 * whose simulated machine records the addresses it was given and answers whether they opened; a
 * failure must put the address on the clipboard and show a toast. The last test runs SystemOpener
 * itself with a small shell script as the opener.
 */
using Quellgate.Desktop;

namespace Quellgate.Tests;

public sealed class LinkTests
{
    private const string Quibbet = "https://android.store.example/app/quibbet";

    [Theory]
    [InlineData("mail", Links.SupportAddress, "No mail program could be opened", "Our address is on the clipboard: ")]
    [InlineData("more-games", Links.MakerPage, "Nothing could open the link", "Its address is on the clipboard: ")]
    [InlineData("other-game", Quibbet, "Nothing could open the link", "Its address is on the clipboard: ")]
    public void A_link_that_nothing_can_open_is_copied_and_a_toast_says_so(string button, string copied, string heading, string text)
    {
        using var game = new DesktopPlay(Play.MainScreen().Device);
        game.Machine.OpensLinks = false;
        game.Tap("settings", button);
        Assert.True(game.Says(heading));
        Assert.Equal(copied, game.Machine.Clipboard);
        Assert.Contains(text + copied, game.Words);
        // The failed link is tried once and not again.
        Assert.Single(game.Machine.OpenedUrls);
    }

    [Fact]
    public void A_link_that_opens_is_not_copied()
    {
        using var game = new DesktopPlay(Play.MainScreen().Device);
        game.Tap("settings", "more-games");
        Assert.Equal([Links.MakerPage], game.Machine.OpenedUrls);
        // Leaves time for a late copy or toast to show itself before checking that there is none.
        game.Wait(2);
        Assert.Null(game.Machine.Clipboard);
        Assert.DoesNotContain("Nothing could open the link", game.Words);
    }

    [Fact]
    public void An_opener_that_fails_late_still_has_the_link_copied()
    {
        using var game = new DesktopPlay(Play.MainScreen().Device);
        // An opener that hasn't answered yet: the game runs on for five seconds and must not take
        // the silence for failure. Only the false set below brings the copy and the toast.
        game.Machine.Opener = new();
        game.Tap("settings", "more-games");
        game.Wait(5);
        Assert.Null(game.Machine.Clipboard);

        game.Machine.Opener.SetResult(false);
        Assert.True(game.Says("Nothing could open the link"));
        Assert.Equal(Links.MakerPage, game.Machine.Clipboard);
    }

    /// <summary>
    /// Only exit code 0 counts as opened. With null no script is written, so the program can't be
    /// started, and that must give false and not an exception.
    /// </summary>
    [Theory]
    [InlineData("exit 0", true)]
    [InlineData("exit 3", false)]
    [InlineData("exit 4", false)]
    [InlineData(null, false)]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task The_linux_opener_is_believed_only_when_it_says_it_opened_the_link_and_its_words_go_to_the_log(
        string? opener, bool opened)
    {
        var folder = Directory.CreateTempSubdirectory("quellgate-").FullName;
        try
        {
            var program = Path.Combine(folder, "opener");
            var heard = Path.Combine(folder, "heard");
            if (opener != null)
            {
                // The script saves its first argument without adding a line break, writes one line
                // to each output stream, and ends with the exit code under test.
                File.WriteAllText(program, $"#!/bin/sh\nprintf %s \"$1\" >'{heard}'\necho opening\necho complaining >&2\n{opener}\n");
                File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            }

            // The space, the semicolon and the $(true) would be split or run by a shell, so the
            // link arrives whole only if it is passed as a single argument.
            const string link = "mailto:someone@example.org?subject=a b;$(true)";
            List<string> logged = [];
            // The two output streams may be read on different threads, so the list is locked for
            // each line.
            Assert.Equal(opened, await SystemOpener.Open(program, link, line => { lock (logged) logged.Add(line); }));
            if (opener == null) return;
            Assert.Equal(link, File.ReadAllText(heard));
            // Lines from the two streams can come in either order, so they are sorted before
            // comparing.
            Assert.Equal(["opener: complaining", "opener: opening"], logged.Order());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

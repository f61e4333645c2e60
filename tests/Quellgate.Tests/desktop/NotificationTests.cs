/*
 * Follows notifications from the game down to the Linux commands that carry them. While the game
 * runs in the background a due notice is shown at once, through busctl or notify-send. At exit,
 * what is still pending is handed to systemd-run as timers, and the next launch withdraws these
 * and goes on counting itself. The simulated machine records each command as an array, so the
 * tests compare arguments and nothing is really shown.
 */
using Quellgate.Desktop;

namespace Quellgate.Tests;

public class NotificationTests
{
    private const string FreeKeys = "Free key available! Confirm your key!";

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_free_keys_are_announced_once_and_only_in_the_background(bool inForeground, int notices)
    {
        using var game = new DesktopPlay(Play.MainScreen().Device);
        game.Tap("shop", "take");
        game.Host.InForeground = inForeground;
        game.Wait(30);
        Assert.Empty(Ran(game, "busctl"));
        // The notice falls due within these five seconds. The relaunch after them must neither
        // repeat it nor leave a timer for it.
        game.Wait(5);
        game.Relaunch();
        Assert.Equal(notices, Ran(game, "busctl").Count(command => command.Contains("1% Quellgate") && command.Contains(FreeKeys)));
        Assert.Empty(Ran(game, "systemd-run"));
    }

    [Fact]
    public void What_is_pending_at_exit_becomes_timers_which_the_next_launch_withdraws()
    {
        using var game = new DesktopPlay(Play.MainScreen(room: 7).Device);
        game.Tap("shop", "take");
        // The reminder is due the next day at 19:00:01 local time, but the timer is set in UTC, so
        // the expected time is converted.
        var reminderDue = game.Machine.Now.Date.AddDays(1).AddHours(19).AddSeconds(1).ToUniversalTime();
        game.Host.Close();
        // A second close must not hand over the timers again; the count below stays at two.
        game.Host.Close();
        game.Relaunch(afterSeconds: 10);

        var timers = Ran(game, "systemd-run");
        Assert.Equal(2, timers.Count);
        Assert.Contains(FreeKeys, timers[0]);
        Assert.Contains("You’re trapped in room 7.Escape now!", timers[1]);
        Assert.Contains($"--on-calendar={reminderDue:yyyy-MM-dd HH:mm:ss} UTC", timers[1]);
        // The last command of the launch withdraws units by a pattern. Without its "*.timer" the
        // pattern is a prefix, which each timer's unit must start with or it would go off while
        // the game runs.
        var withdrawn = "--unit=" + game.Machine.Commands[^1][^1].Replace("*.timer", "");
        Assert.All(timers, timer => Assert.Contains(timer, argument => argument.StartsWith(withdrawn, StringComparison.Ordinal)));

        // The cool-down goes on from where it was, and the reminder is gone.
        game.Host.InForeground = false;
        // The 10 seconds away count too: 10 and 19 fall just short of the cool-down's end, and two
        // more pass it.
        game.Wait(19);
        Assert.Empty(Ran(game, "busctl"));
        game.Wait(2);
        game.Relaunch();
        Assert.Single(Ran(game, "busctl"));
        Assert.Equal(2, Ran(game, "systemd-run").Count);
    }

    [Theory]
    [InlineData("busctl")]
    [InlineData("notify-send")]
    public void A_text_is_never_an_option_or_a_variable(string program)
    {
        var machine = new TestHardware();
        // Leaves one program for showing notices, so that each case tests the command built for
        // that program.
        machine.Installed.RemoveAll(name => name != program && name != "systemd-run");
        var (notifier, content) = (new LinuxNotifier("data", machine), new NotificationContent("--help", "1% of $HOME; `ls`"));
        notifier.Show(content);
        notifier.ShowAt(DateTime.UnixEpoch, content);
        notifier.Withdraw();

        Assert.Equal(2, machine.Commands.Count);
        var (now, later) = (machine.Commands[0], machine.Commands[1]);
        // Everything after "--" is plain text to the program, so a title of "--help" must come
        // after it.
        Assert.Equal(["--help", "1% of $HOME; `ls`"], now.SkipWhile(argument => argument != "--").Intersect([content.Title, content.Body]));
        // systemd-run expands variables in the command it is given and reads $$ as a plain dollar
        // sign. What follows its own "--" must be the immediate command with just that change.
        Assert.Equal(now.Select(argument => argument.Replace("$HOME", "$$HOME")), later.SkipWhile(argument => argument != "--").Skip(1));
    }

    [Fact]
    public void A_program_that_will_not_start_is_only_logged()
    {
        List<string> log = [];
        // Running a program that doesn't exist must not throw; the block ends, and disposes the
        // runner, before the log is read.
        using (var programs = new Programs(log.Add)) programs.Run(Path.Combine(AppContext.BaseDirectory, "no-such-program"));
        Assert.Contains("no-such-program", Assert.Single(log));
    }

    private static List<string[]> Ran(DesktopPlay game, string program) => game.Machine.Commands.FindAll(command => command[0] == program);
}

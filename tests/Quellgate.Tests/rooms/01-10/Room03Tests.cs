/*
 * Checks the four letter wheels of room 3 and the word they spell. Room03 turns the wheels as a
 * player would, while CellInView works out from the rails' places which letter is really drawn, so
 * that the picture can be compared with the wheel's own count. Verdict lists the marks that are
 * lit after a check.
 */
namespace Quellgate.Tests;

public sealed class Room03Tests() : RoomTests(3)
{
    private static readonly string[] Rails = ["rail-main", "rail-sub"];

    [Fact]
    public void One_wrong_letter_is_marked_and_kills_and_the_retry_starts_afresh()
    {
        var game = Enter();
        Room03.Spell(game, "FUME");
        game.Tap("check");
        Assert.Equal(["green-0", "green-1", "red-2", "green-3"], Verdict(game));
        Assert.Equal(Outcome.Died, game.AwaitOutcome());
        Assert.Equal(game.Find("knife-left").Position, game.Find("knife-right").Position);

        game.Retry();
        Assert.Empty(Verdict(game));
        // The wheels start one letter apart, on A, B, C and D.
        Assert.Equal([1, 2, 3, 4], Enumerable.Range(0, 4).Select(wheel => CellInView(game, wheel)));
    }

    [Theory]
    [InlineData(Outcome.Cleared)]
    [InlineData(Outcome.Died)]
    public void A_second_check_reports_nothing(Outcome first) => AssertIgnoredAfter(first, game => game.Stage<Stage_03>().Check());

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_wheel_goes_round_and_round_and_shows_the_letter_that_it_counts(int step)
    {
        var game = Enter();
        var wheel = game.Find("wheel-0").Get<ScrollEvent>();
        // Checked after every frame, also in mid-turn: 140 units to either side of the centre
        // there must still be a rail, or the window would show a gap.
        game.FrameEnded += () => Assert.All([CellInView(game, 0, -140), CellInView(game, 0, 140)], cell => Assert.NotNull(cell));
        for (var i = 1; i <= 54; i++)
        {
            Room03.Turn(game, 0, step);
            // 78 is three rounds of 26 and keeps the sum positive when turning back: step -1 gives
            // 77 % 26 + 1 = 26, the letter Z. The 54 steps pass the seam at least twice.
            var expected = (78 + i * step) % 26 + 1;
            Assert.Equal(expected, wheel.num);
            Assert.Equal(expected, CellInView(game, 0));
        }

        Assert.Equal(54, game.TimesHeard(game.Gm.a202));
    }

    [Fact]
    public void A_wheel_let_go_exactly_between_Z_and_A_glides_half_a_cell()
    {
        // One long drag, which a mouse can make beyond the window. Its length in frames decides which way the sums round.
        var game = Enter();
        for (var frames = 6; frames < 13; frames++)
        {
            // The strip moves 0.45 units for each unit of the finger, so this shifts it by 25.5
            // cells of 80, from 1 to 26.5. Either neighbour will do, but it must stand exactly in
            // the middle.
            game.Press("wheel-0").MoveBy(new(-25.5f * 80 / 0.45f, 0), seconds: frames / 60f).Lift();
            game.Wait(0.2f);
            Assert.Contains(CellInView(game, 0), new float?[] { 26, 1 });
            game.Reset();
        }
    }

    [Fact]
    public void A_second_finger_stops_the_held_wheel_and_takes_no_other()
    {
        var game = Enter();
        var first = game.Press("wheel-0");
        game.Press("wheel-1").MoveBy(new(-300, 0));
        first.MoveBy(new(-300, 0));
        Assert.Equal([1, 2], [CellInView(game, 0), CellInView(game, 1)]);
    }

    /// <summary>The cell drawn at a point of a wheel's window: a whole number at a cell's exact middle, and null off the strip.</summary>
    private static float? CellInView(Play game, int index, float fromCentre = 0)
    {
        var wheel = game.Find($"wheel-{index}");
        foreach (var (i, name) in Rails.Index())
        {
            var along = wheel.WorldPosition.X + fromCentre - wheel.Shown().First(node => node.Name == name).WorldPosition.X;
            // A rail is 13 cells of 80 units, measured from its left end. The middle of its first
            // cell, at 40, gives 1 on the main rail and 14 on the other.
            if (along is >= 0 and <= 1040) return 13 * i + (along + 40) / 80;
        }

        return null;
    }

    private static IEnumerable<string> Verdict(Play game) =>
        from i in Enumerable.Range(0, 4)
        let letter = game.Find($"verdict-{i}").Image
        where letter.Color == Color.White
        select letter.Sprite!.Id;
}

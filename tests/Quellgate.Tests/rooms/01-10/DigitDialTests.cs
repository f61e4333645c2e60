/*
 * Checks one digit dial of room 6 through real gestures on its node. Each test drags the dial and
 * then compares the count, the digit drawn and the places of the three slots, which must agree
 * once a roll has ended.
 */
namespace Quellgate.Tests;

public sealed class DigitDialTests
{
    private readonly Play game = Play.Room(6);

    private Node Dial => game.Find("dial-0");

    [Theory]
    [InlineData(0, 300, 1)]
    [InlineData(0, -300, 9)]
    [InlineData(300, 0, 0)]
    public void A_gesture_steps_once_in_its_first_vertical_direction(float x, float y, int digit)
    {
        // The second move goes back twice as far, so a dial that followed the finger would step
        // back again.
        game.Press("dial-0").MoveBy(new(x, y)).MoveBy(new(-2 * x, -2 * y)).Lift();
        AssertAtRestOn(digit);
        Assert.Equal(y == 0 ? 0 : 1, game.TimesHeard(game.Gm.a202, game.Gm.nextDoorSound));
    }

    [Fact]
    public void Rolls_that_overtake_each_other_wrap_past_nine_and_end_centred()
    {
        for (var i = 0; i < 12; i++) game.Drag("dial-0", new(0, 20), seconds: 0);
        game.Wait(0.2f);
        // Twelve steps from 0 pass nine once and end on 2.
        AssertAtRestOn(2);
    }

    [Fact]
    public void The_new_digit_rolls_in_from_below_and_a_reset_ends_the_roll()
    {
        game.Drag("dial-0", new(0, 20), seconds: 0);
        Assert.Equal("digit-1", Dial.Child(2).Image.Sprite!.Id);
        // The slot is under way between its resting place at -84 and the centre at 0.
        Assert.InRange(Dial.Child(2).Position.Y, -83, -1);

        game.Stage<Stage_06>().ResetDoorSettings();
        game.Frames(1);
        AssertAtRestOn(0);
    }

    private void AssertAtRestOn(int digit)
    {
        Assert.Equal(digit, Dial.Get<CombinationVert>().selectNum);
        Assert.Equal($"digit-{digit}", Dial.Child(1).Image.Sprite!.Id);
        // The middle child shows the digit; its neighbours rest 84 units above and below.
        Assert.Equal([84, 0, -84], Dial.Children.Select(slot => slot.Position.Y));
    }
}

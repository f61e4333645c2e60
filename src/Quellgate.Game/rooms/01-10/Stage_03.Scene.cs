namespace Quellgate.Game;

public sealed partial class Stage_03
{
    /// <summary>The red, yellow, blue and white pipes on the wall, in that order.</summary>
    private const string Word = "FUSE";

    private const float WheelSpacing = 86;

    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_03>("room03", Furnish, HintPrice.Price_5, HintPrice.Price_10);

    private static void Furnish(Stage_03 stage, Node room, Art art)
    {
        stage.answers = [.. Word.Select(letter => letter - 'A' + 1)];
        (stage.greenChars, stage.redChars) = (art.Series("green"), art.Series("red"));

        // 0 to 3: the wheels, from the top.
        for (var i = 0; i < Word.Length; i++) AddWheel(room, art, i);

        // 4, 5: the bolt and its straps. 6: the check button. 7 to 10: the verdict. 11, 12: the cleavers.
        room.Picture(art["bolt"]);
        room.Picture(art["straps"]);
        room.Picture(art["check"]).Rounded().Pressable().OnClick(stage.Check);
        foreach (var (i, letter) in stage.greenChars.Index()) room.Picture(letter, $"verdict-{i}");
        room.Picture(art["knife-left"]);
        room.Picture(art["knife-right"]);
    }

    private static void AddWheel(Node room, Art art, int index)
    {
        var (glass, scroll) = (art["wheel-glass"], new ScrollEvent());
        var place = glass.Place - new Vector2(0, WheelSpacing * index);
        var wheel = room.Group($"wheel-{index}").At(place).Sized(glass.Box.Size.X, WheelSpacing);
        wheel.Picture(art["rail-main"]).Picture(art["rail-sub"]);
        wheel.Picture(glass).At(0, 0);
        wheel.Masking().With(scroll).OnPointerDown(() => scroll.PointerDown(index)).OnPointerUp(scroll.PointerUp);
    }
}

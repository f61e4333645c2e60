namespace Quellgate.Game;

public sealed partial class Stage_18
{
    private const float LinkLength = 110;

    public static RoomTemplate Template { get; } =
        RoomTemplate.Of<Stage_18>("room18", Furnish, HintPrice.Price_5, HintPrice.Price_10, HintPrice.Price_15);

    private static void Furnish(Stage_18 stage, Node room, Art art)
    {
        // The lullaby, in A minor from key 0: A C E, A C E, F G F E, D, C D, E D C B A. The barrel on the door has a pin for each note.
        stage.answer = [0, 2, 4, 0, 2, 4, 5, 6, 5, 4, 3, 2, 3, 4, 3, 2, 1, 0];
        stage.keyboardClips = [.. Enumerable.Range(0, KeyCount).Select(key => SoundClip.Named($"note{key}"))];
        stage.playBtnSprites = [art["stop"], art["stop-playing"]];
        stage.startBtnSprites = [art["start"], art["start-on"]];

        // 0: the bolt. 1 to 18: the lights on the barrel's pins. 19 to 25: the keys. 26: the bolt's straps.
        room.Picture(art["bolt"]);
        foreach (var (note, key) in stage.answer.Index())
            room.Picture(art["light"], $"light-{note}").At(-170 + 23 * note, 110 + 28 * key);
        foreach (var (key, picture) in art.Series("key").Index())
            room.Picture(picture).OnPointerDown(() => stage.KeyboardDown(key)).OnPointerUp(() => stage.KeyboardUp(key));
        room.Picture(art["straps"]);

        // 27, 28 and 31: the buttons. 29, 30: the scissors.
        PlayButton("music", stage.PlayMusic);
        PlayButton("keyboard", stage.ShowKeboardSound);
        FurnishScissors(room.Group("left-scissors").At(-ScissorsOut, ScissorsHeight), art);
        FurnishScissors(room.Group("right-scissors").At(ScissorsOut, ScissorsHeight).Turned(180), art);
        var start = room.Picture(art["start"]).Pressable().OnClick(stage.StartKeyboard);
        room.Sound();

        // 33: the light on the keys while they take the player's notes.
        room.Picture(art["keys-ready"]).With(new LitWhile(start, stage.startBtnSprites[1]));

        void PlayButton(string name, Action handler)
        {
            var icon = art[$"{name}-icon"];
            room.Picture(art["stop"], name).At(icon.Place).Pressable().OnClick(handler).Picture(icon);
        }
    }

    /// <summary>Shows its picture while the start button shows that the keys are the player's.</summary>
    private sealed class LitWhile(Node button, Sprite on) : Script
    {
        protected override void LateUpdate() => Node.Image.Color = button.Image.Sprite == on ? Color.White : Color.ClearWhite;
    }

    private static void FurnishScissors(Node scissors, Art art)
    {
        // The second spring is the first upside down, so that the two cross like lazy tongs and meet at the blades' pin.
        foreach (var flip in (ReadOnlySpan<float>)[0, 180])
        {
            var first = scissors.Picture(art["link"]).At(50, 0);
            first.AngleX = flip;
            var second = first.Picture(art["long-link"]).At(LinkLength, 0);
            second.Picture(art["link"]).At(2 * LinkLength, 0).Group("positioner").At(LinkLength, 0);
        }

        scissors.Picture(art["blade"]).Turned(BladesOpen);
        scissors.Picture(art["blade-under"]).Turned(-BladesOpen);
    }
}

/*
 * Runs a memory game on seven keys: the room can play the melody or show the keys one by one, and
 * then takes the player's notes. StartKeyboard switches from listening to input, and only a reset
 * switches back. From then on KeyboardDown passes each key to Check, which compares it with the
 * answer at index and ends the attempt on a wrong note or on the last right one. The coroutine
 * fields double as state, since a demonstration counts as running until its field is null again.
 */
namespace Quellgate.Game;

/// <summary>Listen to the lullaby, then play its eighteen notes back. One wrong note and the scissors close.</summary>
public sealed partial class Stage_18 : Room
{
    private const int NoteCount = 18;
    private const int KeyCount = 7;
    private const float ShortNote = 0.3f, LongNote = 0.6f;

    /// <summary>
    /// Positions in the melody from 0, not key numbers. With these four held, the melody lasts 14 *
    /// 0.3 + 4 * 0.6 = 6.6 seconds.
    /// </summary>
    private static readonly int[] LongNotes = [9, 10, 12, 17];
    private static readonly Vector2 PressedScale = new(0.9f);
    private static readonly Vector2 BoltTravel = new(-15, 0);

    /// <summary>The melody, as key numbers.</summary>
    public int[] answer = [];

    /// <summary>The music and the keyboard button, idle and playing.</summary>
    public Sprite[] playBtnSprites = [];

    /// <summary>The start button while the room listens, and while it takes input.</summary>
    public Sprite[] startBtnSprites = [];

    public SoundClip[] keyboardClips = [];

    private readonly Coroutine?[] ButtonCoroutines = new Coroutine?[KeyCount];

    private Node lockObj = null!;
    private Vector2 lockPos;
    private Image[] lights = [], objImage = [];
    private Node[] objRect = [];
    private Image musicBtn = null!, keyboardBtn = null!, startBtn = null!;

    /// <summary>The right notes played so far.</summary>
    private int index;

    private Coroutine? LightsOnCoroutine, ShowKeyboardCoroutine;

    /// <summary>Never emptied: it also says that the scissors have given their warning.</summary>
    private Coroutine? OpeningCoroutine;

    /// <summary>
    /// The picture on the start button is the state itself, so setting that sprite anywhere also
    /// changes which buttons and keys respond.
    /// </summary>
    private bool InputMode => startBtn.Sprite == startBtnSprites[1];
    private bool Busy => Decided || LightsOnCoroutine != null || ShowKeyboardCoroutine != null;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        index = 0;
        lights.Tint(Color.White);
        for (var key = 0; key < KeyCount; key++)
        {
            Stop(ref ButtonCoroutines[key]);
            (objRect[key].Scale, objImage[key].Color) = (Vector2.One, Color.Grey);
        }

        (musicBtn.Sprite, keyboardBtn.Sprite, startBtn.Sprite) = (playBtnSprites[0], playBtnSprites[0], startBtnSprites[0]);
        Stop(ref LightsOnCoroutine);
        // The first reset plays the whole warning. Later ones stop it, in case it is still under
        // way, and put the scissors straight into the pose where it would have left them in reach.
        if (OpeningCoroutine == null)
        {
            Run(ref OpeningCoroutine, Opening());
        }
        else
        {
            OpeningCoroutine.Stop();
            TakeReadyPose();
        }

        Stop(ref ShowKeyboardCoroutine);
        aud[0].Stop();
    }

    public void PlayMusic()
    {
        if (Input.MouseReleased || Busy || InputMode) return;
        index = 0;
        lights.Tint(Color.Clear);
        Run(ref LightsOnCoroutine, LightsOn());
    }

    public void ShowKeboardSound()
    {
        if (Input.MouseReleased || Busy || InputMode) return;
        foreach (var (key, animation) in ButtonCoroutines.Index())
        {
            if (animation == null) continue;
            animation.Stop();
            objRect[key].Scale = Vector2.One;
        }

        objImage.Tint(Color.Grey);
        Run(ref ShowKeyboardCoroutine, Keyboard());
    }

    public void StartKeyboard()
    {
        if (Input.MouseReleased || Busy || InputMode || lights[0].Color == Color.Clear) return;
        startBtn.Sprite = startBtnSprites[1];
        objImage.Tint(Color.White);
    }

    public void KeyboardDown(int _index)
    {
        if (Input.MousePressed || Busy || !InputMode) return;

        // The clear silences the room's own source, so the last note rings on a shared one.
        (index == answer.Length - 1 ? gm.soundAudio : aud[0]).PlayOneShot(keyboardClips[_index]);
        // Has to follow the choice of source above, because a right note moves index on. For the
        // last note index is still 17 up there, and 18 after this call.
        Check(_index);
        Restart(ref ButtonCoroutines[_index], buttonAnimation(_isOne: true, _index));
    }

    public void KeyboardUp(int _index)
    {
        if (Input.MouseReleased || Busy || !InputMode) return;
        Restart(ref ButtonCoroutines[_index], buttonAnimation(_isOne: false, _index));
    }

    public override void SetPass()
    {
        pass = true;
        // Stopping leaves the field set, unlike the end of the routine, so Busy stays true and the
        // buttons and keys stay refused until a reset.
        LightsOnCoroutine?.Stop();
        ShowKeyboardCoroutine?.Stop();
    }

    public override Routine ClearAnim()
    {
        yield return Tween(2, t => PlaceScissors(Lerp(ScissorsIn, ScissorsOut, t)));
        gm.soundAudio.PlayOneShot(gm.a103);
        yield return lockObj.Slide(lockPos, lockPos + BoltTravel, rate: 2);
    }

    protected override void Start()
    {
        (lockObj, lights, objRect, objImage) = (Child(0), ChildImages(1, NoteCount), Children(19, KeyCount), ChildImages(19, KeyCount));
        (musicBtn, keyboardBtn, startBtn) = (Child(27).Image, Child(28).Image, Child(31).Image);
        // The child numbers here follow the order in which Furnish adds its pictures. One more
        // picture in the middle shifts each number after it.
        BindScissors(Child(29), Child(30));
        lockPos = lockObj.Position;
        base.Start();
    }

    /// <summary>
    /// A wrong key leaves index where it is and reddens the light of the note that was due: with
    /// index 6 the answer is key 5, and any other key loses. The eighteenth right note brings index
    /// to 18 and wins. No press may get here after that, as the answer has no entry 18.
    /// </summary>
    private void Check(int _keyboardNum)
    {
        if (answer[index] != _keyboardNum)
        {
            lights[index].Color = Color.Red;
            Lose(Flag.GameDie_C);
            return;
        }

        lights[index++].Color = Color.Green;
        if (index == lights.Length) Win(Flag.GameClear_Wait);
    }

    private Routine LightsOn()
    {
        musicBtn.Sprite = playBtnSprites[1];
        foreach (var (note, key) in answer.Index())
        {
            lights[note].Color = Color.White;
            aud[0].PlayOneShot(keyboardClips[key]);
            yield return Wait.Seconds(LongNotes.Contains(note) ? LongNote : ShortNote);
        }

        musicBtn.Sprite = playBtnSprites[0];
        // Frees the buttons again. Without it Busy would hold until the next reset.
        LightsOnCoroutine = null;
    }

    private Routine Keyboard()
    {
        keyboardBtn.Sprite = playBtnSprites[1];
        foreach (var (key, clip) in keyboardClips.Index())
        {
            (key == 0 ? gm.soundAudio : aud[0]).PlayOneShot(clip);
            yield return Tween(2.5f, t =>
            {
                // Goes up and back within one tween: at t = 0.25 the pulse is 0.5, at 0.5 it is 1
                // and the key is smallest, and at 1 it is 0 again.
                var pulse = PingPong(2 * t);
                (objRect[key].Scale, objImage[key].Color) = (Lerp(Vector2.One, PressedScale, pulse), Lerp(Color.Grey, Color.White, pulse));
            });
        }

        objImage.Tint(Color.Grey);
        keyboardBtn.Sprite = playBtnSprites[0];
        ShowKeyboardCoroutine = null;
    }

    private Routine buttonAnimation(bool _isOne, int _index)
    {
        var (key, image) = (objRect[_index], objImage[_index]);
        // Starts from the key's present look, so a release that cuts a press short carries on from
        // there without a jump.
        var (scale, color) = (key.Scale, image.Color);
        var (toScale, toColor) = _isOne ? (PressedScale, Color.Grey) : (Vector2.One, Color.White);
        yield return RealTween(15, t => (key.Scale, image.Color) = (Lerp(scale, toScale, t), Lerp(color, toColor, t)));

        // The finger's release is refused once the melody is complete, so the last key comes up by itself.
        if (index == answer.Length && key.Scale == PressedScale) Run(buttonAnimation(_isOne: false, _index));
        ButtonCoroutines[_index] = null;
    }
}

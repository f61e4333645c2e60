namespace Quellgate.Game;

/// <summary>Five buttons each turn four of twelve cards. Sort the suits to their corners, the jokers to the middle, in time.</summary>
public sealed partial class Stage_15 : Room
{
    private const int Slots = 12;
    private const float TimeLimit = 80;
    private const float MoveRate = 4;
    private const float SwingDegrees = 30;
    private const float BladeDegreesPerFrame = 25;
    private const float BladeFinalScale = 4;

    private static readonly Vector2 BoltTravel = new(10, 0);

    /// <summary>For each button, its slots clockwise from the top one. The slots are numbered in rows of 2, 3, 2, 3 and 2.</summary>
    private static readonly int[][] Groups = [[0, 3, 5, 2], [1, 4, 6, 3], [5, 8, 10, 7], [6, 9, 11, 8], [3, 6, 8, 5]];

    private static readonly CardType[] Target =
    [
        CardType.Spade, CardType.Heart,
        CardType.Spade, CardType.Joker, CardType.Heart,
        CardType.Joker, CardType.Joker,
        CardType.Diamond, CardType.Joker, CardType.Clover,
        CardType.Diamond, CardType.Clover,
    ];

    public Sprite[] kings = [], queens = [];
    public Sprite joker = null!;
    public Vector2[] startPos = [], targetPos = [];

    private readonly CardType[] ct = new CardType[Slots];
    private readonly Node[] cardRects = new Node[Slots];

    /// <summary>The cards of the move under way: those that came from the top, the left, the bottom and the right.</summary>
    private readonly Node[] repository = new Node[4];

    private Node[] locks = [], pendulums = [], flyings = [];
    private Node stab = null!, disarmed = null!, loaded = null!;
    private Vector2[] lockVectors = [], cardVectors = [];
    private Image[] cardImages = [];
    private Image timeGauge = null!;
    private Coroutine? ChangeCoroutine;
    private float pendulumTime;

    /// <summary>The pendulums were last heard going to the negative side.</summary>
    private bool soundTrigger;

    public enum CardType { Spade, Heart, Diamond, Clover, Joker }

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        pendulumTime = 0;
        timeGauge.FillAmount = 1;
        locks.PlaceAt(lockVectors);
        flyings.SetActive(false);
        stab.Active = disarmed.Active = false;
        loaded.Active = true;
        Stop(ref ChangeCoroutine);
        SettingCards();
    }

    public void PointerClick(int i)
    {
        if (Input.MouseReleased || ChangeCoroutine != null || Input.TouchCount > 1 || Decided) return;
        gm.nextDoorSound.PlayOneShot(gm.a201);
        var kinds = ct.ToArray();
        for (var card = 0; card < repository.Length; card++) repository[card] = cardRects[Way(i, card).From];
        for (var card = 0; card < repository.Length; card++)
        {
            var (from, to) = Way(i, card);
            (ct[to], cardRects[to]) = (kinds[from], repository[card]);
        }

        Run(ref ChangeCoroutine, ChangeAnim((CardType)i));
    }

    public override Routine ClearAnim()
    {
        disarmed.Active = true;
        yield return Mechanisms.DrawBolts(locks, BoltTravel, rate: 3);
    }

    public override Routine DieAnim()
    {
        foreach (var _ in flyings) gm.dieAudio.PlayOneShot(gm.a518);
        flyings.SetActive(true);
        loaded.Active = false;
        yield return Tween(6, t =>
        {
            foreach (var (i, blade) in flyings.Index())
            {
                blade.AngleY += BladeDegreesPerFrame;
                (blade.Position, blade.Scale) = (Lerp(startPos[i], targetPos[i], t), new(Lerp(1, BladeFinalScale, t)));
            }
        });
        stab.Active = true;
    }

    protected override void Start()
    {
        (locks, pendulums, timeGauge, flyings) = (Children(0, 3), Children(6, 2), Child(9).Image, Children(27, 3));
        (stab, disarmed, loaded) = (Child(30), Child(31), Child(32));
        (lockVectors, cardImages, cardVectors) = (locks.Positions(), ChildImages(15, Slots), Children(15, Slots).Positions());
        base.Start();
    }

    protected override void FixedUpdate()
    {
        if (gm.gameOver) return;
        Swing();
        if (!FullyShown || Decided) return;

        // A move begun in time is allowed to end, and may still win.
        timeGauge.Drain(TimeLimit);
        if (timeGauge.FillAmount > 0 || ChangeCoroutine != null) return;
        Lose(Flag.GameDie_D);
    }

    /// <summary>The slot that a card of <see cref="repository"/> leaves, and the one that it goes to.</summary>
    private static (int From, int To) Way(int group, int card) => (Groups[group][(4 - card) % 4], Groups[group][(5 - card) % 4]);

    private void Swing()
    {
        pendulumTime += 2 * Time.DeltaTime;
        foreach (var pendulum in pendulums) pendulum.Sway(SwingDegrees, pendulumTime);

        var angle = Signed(pendulums[0].Angle);
        if (soundTrigger ? angle <= 0 : angle >= 0) return;
        soundTrigger = !soundTrigger;
        if (!die) gm.nextDoorSound.PlayOneShot(gm.a210);
    }

    private void SettingCards()
    {
        // The sixth kind is a blank draw.
        int[] left = [2, 2, 2, 2, 4, 0];
        for (var slot = 0; slot < Slots; slot++)
        {
            int kind;
            do kind = Random.Range(0, left.Length);
            while (left[kind] == 0);

            left[kind]--;
            ct[slot] = (CardType)kind;
            cardImages[slot].Sprite = ct[slot] == CardType.Joker ? joker : left[kind] == 1 ? kings[kind] : queens[kind];
            cardRects[slot] = cardImages[slot].Node.At(cardVectors[slot]);
        }
    }

    /// <param name="_ct">The number of the button, not a kind of card.</param>
    private Routine ChangeAnim(CardType _ct)
    {
        yield return Tween(MoveRate, t =>
        {
            foreach (var (i, card) in repository.Index())
            {
                var (from, to) = Way((int)_ct, i);
                card.Position = Lerp(cardVectors[from], cardVectors[to], t);
            }
        });
        Check();
        ChangeCoroutine = null;
    }

    private void Check()
    {
        // A move can end after the room has been skipped.
        if (!pass && ct.SequenceEqual(Target)) Win(Flag.GameClear_Wait);
    }
}

namespace Quellgate.Desktop;

/// <summary>An achievement as the player sees it. Its id also keys its name in the texts.</summary>
/// <param name="Number">From 1.</param>
/// <param name="Goal">The id of its description.</param>
/// <param name="Amount">The room or the count in that description.</param>
internal sealed record Achievement(int Number, string Goal, int Amount)
{
    private static readonly (string Goal, int[] Amounts)[] Goals =
    [
        ("SignIn", [1]), ("Room", [1, 5, 10, 15, 20, 25]),
        ("FirstMemo", [1]), ("Memos", [5, 10, 15, 20, 25]),
        ("FirstHint", [1]), ("Hints", [2, 3, 4, 5, 10]),
        ("FirstDeath", [1]), ("Deaths", [5, 10, 30, 50, 100]),
        ("Invite", [1]), ("ShareEnding", [1]), ("FreeKeys", [1]), ("VideoKeys", [1]),
    ];

    public static IReadOnlyList<Achievement> All { get; } =
    [
        .. Goals.SelectMany(goal => goal.Amounts, (goal, amount) => (goal.Goal, Amount: amount))
            .Select((entry, i) => new Achievement(i + 1, $"Goal_{entry.Goal}", entry.Amount)),
    ];

    public string Id { get; } = $"Achieve_{Number:D2}";
    public Sprite Icon => Art.Sheet("medals")[$"medal-{Number}"];
}

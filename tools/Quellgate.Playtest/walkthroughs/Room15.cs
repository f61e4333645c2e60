namespace Quellgate.Playtest;

/// <summary>Reads the cards off the screen, as a letter for each slot, and finds the shortest way to sort them.</summary>
public sealed class Room15 : Walkthrough
{
    public const string Sorted = "shsjhjjdjcdc";

    private static readonly int[] TopSlots = [0, 1, 5, 6, 3];

    public static string Cards(Play game) => string.Concat(
        from i in Enumerable.Range(0, Sorted.Length)
        let card = game.Find($"card-{i}")
        orderby -card.Position.Y, card.Position.X
        select card.Image.Sprite!.Id.Split('-')[^1][0]);

    /// <summary>The cards after a button has turned its four clockwise.</summary>
    public static string Turned(string cards, int button)
    {
        var (k, slots) = (TopSlots[button], cards.ToCharArray());
        (slots[k], slots[k + 2], slots[k + 5], slots[k + 3]) = (cards[k + 2], cards[k + 5], cards[k + 3], cards[k]);
        return new(slots);
    }

    /// <summary>Searches from the deal and from the sorted cards by turns, until the two searches meet.</summary>
    public static int[] Solve(string deal)
    {
        Dictionary<string, int[]> fromDeal = new() { [deal] = [] }, toSorted = new() { [Sorted] = [] };
        while (true)
        {
            if (fromDeal.Keys.FirstOrDefault(toSorted.ContainsKey) is { } meeting) return [.. fromDeal[meeting], .. toSorted[meeting]];
            var forwards = fromDeal.Count <= toSorted.Count;
            foreach (var (cards, moves) in (forwards ? fromDeal : toSorted).ToArray())
            {
                for (var button = 0; button < TopSlots.Length; button++)
                {
                    if (forwards) fromDeal.TryAdd(Turned(cards, button), [.. moves, button]);
                    else toSorted.TryAdd(Turned(Turned(Turned(cards, button), button), button), [button, .. moves]);
                }
            }
        }
    }

    public static void Turn(Play game, params int[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Tap($"button-{button}");
            game.Wait(0.5f);
        }
    }

    public override void Win(Play game) => Turn(game, Solve(Cards(game)));

    public override void Begin(Play game)
    {
        game.Wait(20);
        Turn(game, Solve(Cards(game))[..^2]);
        game.Tap("button-4");
        game.Frames(4);
    }

    /// <summary>The tube with a quarter of its time left.</summary>
    public override void Moments(Play game, Action<string> shoot)
    {
        game.Wait(62);
        shoot("running-out");
    }
}

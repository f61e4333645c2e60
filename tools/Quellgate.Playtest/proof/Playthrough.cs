namespace Quellgate.Playtest;

/// <summary>The whole game through fingers alone, earning the keys for every memo as a player would.</summary>
public static class Playthrough
{
    private const int MemoPrice = 5;

    /// <summary>Plays from the door on screen until that room has been won.</summary>
    public static void ThroughRoom(Play game, int last)
    {
        for (var room = game.Gm.StageNumber; room <= last; room++)
        {
            if (game.Gm.currentDoor!.specialDoor) LeaveWaitingRoom(game, room);
            if (!game.Data.hintOpens[room - 1].memo) CollectMemo(game, room);
            Walkthrough.Of(room).Win(game);
            if (game.AwaitOutcome() != Outcome.Cleared) throw new InvalidOperationException($"Room {room} was not won.");
            if (game.UI.reviewGroup.Active && room != RoomBook.All.Count) game.Choose("review-window/close");
        }
    }

    /// <summary>Each of the three exits in turn.</summary>
    private static void LeaveWaitingRoom(Play game, int room)
    {
        if (room == 16) EarnKeys(game, "shop");
        if (room is 11 or 26) game.Until(() => game.Shows("pass-free"), withinSeconds: 200);
        game.Tap(room switch { 16 => "pass-key", 21 => "pass-video", _ => "pass-free" });
        game.Until(() => !game.Gm.currentDoor!.specialDoor && game.Idle);
    }

    /// <summary>For keys while there are any, else for a video or for keys from the shop, by turns.</summary>
    private static void CollectMemo(Play game, int room)
    {
        game.Choose("hint");
        if (game.Data.Key < MemoPrice && room % 2 == 0)
        {
            game.Choose("video-memo");
        }
        else
        {
            if (game.Data.Key < MemoPrice) EarnKeys(game, "buy-memo");
            game.Choose("buy-memo");
        }

        game.Until(() => game.Data.hintOpens[room - 1].memo);
        game.Choose("hint-window/close");
    }

    private static void EarnKeys(Play game, string wayToTheShop)
    {
        game.Choose(wayToTheShop);
        game.Until(() => game.UI.freeKeyObjs[0].Active);
        game.Choose("take", "shop-window/close");
    }
}

namespace Quellgate.Playtest;

/// <summary>The whole game through fingers alone, earning the keys for every memo as a player would.</summary>
public static class Playthrough
{
    private const int MemoPrice = 5;

    /// <summary>Only room 17 can kill a player who does everything right, and its odds improve with each try.</summary>
    private const int MostAttempts = 12;

    /// <summary>Plays from the door on screen until that room has been won.</summary>
    public static void ThroughRoom(Play game, int last)
    {
        for (var room = game.Gm.StageNumber; room <= last; room++)
        {
            if (game.Gm.currentDoor!.specialDoor) LeaveWaitingRoom(game, room);
            if (!game.Data.hintOpens[room - 1].memo) CollectMemo(game, room);
            Win(game, room);
            if (game.UI.reviewGroup.Active && room != RoomBook.All.Count) game.Choose("review/close");
        }
    }

    private static void Win(Play game, int room)
    {
        for (var attempt = 1; ; attempt++)
        {
            Walkthrough.Of(room).Win(game);
            if (game.AwaitOutcome() == Outcome.Cleared) return;
            if (attempt == MostAttempts) throw new InvalidOperationException($"Room {room} was lost {attempt} times.");
            game.Retry();
        }
    }

    /// <summary>Each of the three exits in turn.</summary>
    private static void LeaveWaitingRoom(Play game, int room)
    {
        if (room == 16) EarnKeys(game, "shop");
        if (room is 11 or 26) game.Until(() => game.Shows("free"), withinSeconds: 200);
        game.Tap(room switch { 16 => "waiting-room/keys", 21 => "waiting-room/video", _ => "free" });
        game.Until(() => !game.Gm.currentDoor!.specialDoor && game.Idle);
    }

    /// <summary>For keys while there are any, else for a video or for keys from the shop, by turns.</summary>
    private static void CollectMemo(Play game, int room)
    {
        game.Choose("hint");
        if (game.Data.Key < MemoPrice && room % 2 == 0)
        {
            game.Choose("memo-video");
        }
        else
        {
            if (game.Data.Key < MemoPrice) EarnKeys(game, "buy-memo");
            game.Choose("buy-memo");
        }

        game.Until(() => game.Data.hintOpens[room - 1].memo);
        game.Choose("hints/close");
    }

    private static void EarnKeys(Play game, string wayToTheShop)
    {
        game.Choose(wayToTheShop);
        game.Until(() => game.UI.freeKeyObjs[0].Active);
        game.Choose("take", "shop/close");
    }
}

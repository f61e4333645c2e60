namespace Quellgate.Game;

/// <summary>What the shell knows of a room: its sheet, the prices of its hints, and how to build it anew.</summary>
public sealed record RoomTemplate(Art Art, IReadOnlyList<HintPrice> Prices, Func<Node> Build)
{
    /// <summary>A room whose own object shows the sheet's backdrop, and whose children <paramref name="furnish"/> adds in order.</summary>
    public static RoomTemplate Of<T>(string sheet, Action<T, Node, Art> furnish, params HintPrice[] prices) where T : Room, new()
    {
        var art = Art.Sheet(sheet);
        return new(art, prices, () =>
        {
            var room = new Node(sheet).Showing(art["backdrop"]).Blocking();
            furnish(room.Add(new T { hintSprites = art.Series("hint") }), room, art);
            return room;
        });
    }
}

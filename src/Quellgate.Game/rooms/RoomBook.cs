namespace Quellgate.Game;

/// <summary>The thirty rooms in order. One that is not built yet has room 1 in its place.</summary>
public static class RoomBook
{
    public static IReadOnlyList<RoomTemplate> All { get; } =
    [
        .. Enumerable.Range(1, 30).Select(number =>
            Type.GetType($"Quellgate.Game.Stage_{number:D2}")?.GetProperty("Template")?.GetValue(null) as RoomTemplate ?? Stage_01.Template),
    ];
}

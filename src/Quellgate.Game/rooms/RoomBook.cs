/*
 * Gathers the rooms' templates into one fixed list, from which a room can be built when it is
 * needed.
 */
namespace Quellgate.Game;

/// <summary>The thirty rooms in order.</summary>
public static class RoomBook
{
    /// <summary>
    /// Order matters: room n sits at index n - 1, so Stage_30 is at 29.
    /// </summary>
    public static IReadOnlyList<RoomTemplate> All { get; } =
    [
        Stage_01.Template, Stage_02.Template, Stage_03.Template, Stage_04.Template, Stage_05.Template,
        Stage_06.Template, Stage_07.Template, Stage_08.Template, Stage_09.Template, Stage_10.Template,
        Stage_11.Template, Stage_12.Template, Stage_13.Template, Stage_14.Template, Stage_15.Template,
        Stage_16.Template, Stage_17.Template, Stage_18.Template, Stage_19.Template, Stage_20.Template,
        Stage_21.Template, Stage_22.Template, Stage_23.Template, Stage_24.Template, Stage_25.Template,
        Stage_26.Template, Stage_27.Template, Stage_28.Template, Stage_29.Template, Stage_30.Template,
    ];
}

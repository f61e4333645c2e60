/*
 * Builds the achievements window from the full list of achievements and the ids the player has
 * unlocked. Show writes the count and fills the progress picture, then has AddRow build each row
 * and places it from the top down. A scroll view and a slider thumb then move the list behind its
 * opening. The window is a snapshot: nothing here updates it after a later unlock.
 */
using static Quellgate.Game.Lettering;

namespace Quellgate.Desktop;

/// <summary>Every achievement in a list, the earned ones lit, under a count of them.</summary>
internal static class AchievementsScreen
{
    private const float RowPitch = 122, Margin = 8;

    private static readonly Rect Opening = new(-316, -504, 614, 890);
    private static readonly TextStyle Name = new(28, Brass) { Bold = true, Align = TextAlign.Left };
    private static readonly TextStyle Description = new(22, Ivory) { Align = TextAlign.Left };
    private static readonly Color Unlit = new(0.34f, 0.38f, 0.4f), Faint = new(0.62f, 0.68f, 0.74f);

    public static void Show(Overlay overlay, IReadOnlyCollection<string> unlocked)
    {
        var all = Achievement.All;
        // Counting over the known achievements keeps unknown or repeated ids in the unlocked list
        // from pushing the count past the total.
        var earned = all.Count(achievement => unlocked.Contains(achievement.Id));
        var window = overlay.Window("achievements", "Achievements");
        window.Label("count", OnDark with { Size = 30 }, 130, 44, $"{earned} / {all.Count}").At(236, 424);
        // Without the cast, integer division would give 0 until everything is earned.
        window.Picture(Overlay.Art["earned"]).Image.FillAmount = (float)earned / all.Count;

        var view = window.Group("list").At(Opening.Centre).Sized(Opening.Size.X, Opening.Size.Y);
        var list = view.Group("content");
        // Rows hang from the top edge of the opening: with a height of 890, the first centre is at
        // 445 - 8 - 61 = 376 and the next at 254.
        foreach (var (i, achievement) in all.Index())
            AddRow(overlay, list, achievement, unlocked.Contains(achievement.Id))
                .At(0, Opening.Size.Y / 2 - Margin - RowPitch * (i + 0.5f));

        var marker = window.Picture(Controls["thumb"]).Add(new Slider(new(310, -448), new(310, 330)));
        // The scroll range is what does not fit: 29 rows give 29 * 122 + 16 - 890 = 2664 units.
        var scroll = view.Add(new ScrollView(list, 0, all.Count * RowPitch + 2 * Margin - Opening.Size.Y));
        list.With(new ScrollInteraction(marker, scroll, check: false));
    }

    private static Node AddRow(Overlay overlay, Node list, Achievement achievement, bool earned)
    {
        var row = list.Picture(Overlay.Art[earned ? "row-earned" : "row-locked"], achievement.Id);
        var description = string.Format(overlay.Words(achievement.Goal), achievement.Amount);
        row.Picture(achievement.Icon).At(-234, 0).Tinted(earned ? Color.White : Unlit);
        row.Label("name", earned ? Name : Name with { Color = Ivory * Faint }, 404, 40, overlay.Words(achievement.Id)).At(28, 24);
        row.Label("description", Description, 404, 54, description).At(28, -21).Tinted(earned ? Color.White : Faint);
        return row;
    }
}

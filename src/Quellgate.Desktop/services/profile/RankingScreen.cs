/*
 * Draws a death count as a figure and as tallies of up to five marks, laid out in rows of five; a
 * count of zero gets a line of text instead.
 */
using static Quellgate.Game.Lettering;

namespace Quellgate.Desktop;

/// <summary>The leaderboard of a machine with one player: their deaths as a number, and as tally marks on a cell wall.</summary>
internal static class RankingScreen
{
    private const int Columns = 5, MostMarks = 100;

    private static readonly Vector2 FirstTally = new(-200, 40), TallyPitch = new(100, -93);

    public static void Show(Overlay overlay, long deaths)
    {
        var window = overlay.Window("ranking", "Ranking");
        window.Label("player", OnDark with { Align = TextAlign.Left }, 200, 44, overlay.Words("You")).At(-30, 226);
        window.Label("unit", Small with { Align = TextAlign.Left, Color = Brass }, 200, 36, overlay.Words("Deaths")).At(-30, 182);
        window.Label("deaths", Numerals.Style(84, Ivory), 150, 84, $"{deaths}").At(162, 204);
        if (deaths == 0) window.Label("unmarked", Body with { Handwritten = true }, 440, 160, overlay.Words("NoDeaths")).At(0, -80);

        // Capping before the cast keeps a huge count from overflowing int, and limits the wall to
        // 20 tallies.
        var marks = (int)Math.Min(deaths, MostMarks);
        for (var i = 0; 5 * i < marks; i++)
        {
            // The last tally takes the remainder: 12 deaths give 5, 5 and 2.
            var tally = window.Picture(Overlay.Art[$"tally-{Math.Min(5, marks - 5 * i)}"]);
            // The tilt runs from -4 to 4 and depends only on the index, so the wall looks the same
            // at each opening.
            tally.At(FirstTally + TallyPitch * new Vector2(i % Columns, i / Columns)).Turned(i * 7 % 9 - 4);
        }
    }
}

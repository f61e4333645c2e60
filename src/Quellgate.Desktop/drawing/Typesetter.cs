using System.Text;
using SkiaSharp;

namespace Quellgate.Desktop;

/// <summary>Sets a label in the system's fonts: wraps it, also where there are no spaces, and shrinks it until it fits its box.</summary>
public sealed partial class Typesetter(Language language)
{
    private const float LineHeight = 1.24f;
    private const float Margin = 3;

    /// <summary>
    /// A text that has to shrink below the first share of its size is too long for its box. Wide fonts may take it down to the second.
    /// </summary>
    private const float ReadableShare = 0.68f, SmallestShare = 0.4f;

    private static readonly string[] SansFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans", "Liberation Sans"];
    private static readonly string[] SerifFamilies = ["Noto Serif", "Georgia", "DejaVu Serif", "Liberation Serif"];

    private readonly Dictionary<(bool Bold, bool Handwritten), List<SKTypeface>> faces = [];

    /// <summary>The label's box with its text in white, at so many pixels to a unit.</summary>
    public SKBitmap Draw(Label label, float density)
    {
        var layout = Lay(label);
        var (width, height) = ((int)MathF.Ceiling(label.Box.X * density), (int)MathF.Ceiling(label.Box.Y * density));
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(bitmap.Width / label.Box.X, bitmap.Height / label.Box.Y);
        using var paint = new SKPaint { IsAntialias = true };
        if (label.Style.Shadow) DrawLines(new SKColor(0, 0, 0, 190), 2);
        DrawLines(SKColors.White, 0);
        return bitmap;

        void DrawLines(SKColor color, float drop)
        {
            paint.Color = color;
            var (size, align) = (layout.Size, label.Style.Align);
            var top = align == TextAlign.TopLeft ? 0 : (label.Box.Y - layout.Lines.Count * size * LineHeight) / 2;
            foreach (var (row, line) in layout.Lines.Index())
            {
                var x = align == TextAlign.Centre ? (label.Box.X - line.Sum(run => run.Width) * size) / 2 : Margin;
                foreach (var run in line)
                {
                    using var font = Font(run.Face, size);
                    canvas.DrawText(run.Text, x, top + size * ((row + 0.5f) * LineHeight + 0.36f) + drop, SKTextAlign.Left, font, paint);
                    x += run.Width * size;
                }
            }
        }
    }

    /// <summary>The lines as they are set, and the size at which they are.</summary>
    public (IReadOnlyList<string> Lines, float Size) Setting(Label label)
    {
        var layout = Lay(label);
        return (layout.Lines.ConvertAll(line => string.Concat(line.Select(run => run.Text))), layout.Size);
    }

    /// <summary>Whether the text fits its box at a readable size, and every character of it is in some font.</summary>
    public bool Fits(Label label) =>
        Lay(label).Size >= label.Style.Size * ReadableShare
        && label.Value.EnumerateRunes().All(rune => Rune.IsWhiteSpace(rune) || HasGlyph(FaceFor(rune, label.Style), rune));

    /// <summary>At the largest size, on the way down, at which the label and each of its peers fit their boxes.</summary>
    private Layout Lay(Label label)
    {
        var size = label.Style.Size;
        foreach (var (value, box) in label.Peers) size = Math.Min(size, Lay(value, label.Style, box, label.Style.Size).Size);
        return Lay(label.Value, label.Style, label.Box, size);
    }

    private Layout Lay(string value, TextStyle style, Vector2 box, float largest)
    {
        var words = Words(value, language).Select(word =>
        {
            var runs = Runs(word, style);
            var letters = Letters(word).ToList();
            return new Word(runs, letters.Count == 1 ? [runs] : letters.ConvertAll(letter => Runs(letter, style)));
        }).ToList();
        for (var size = largest; ; size *= 0.96f)
        {
            var room = (box.X - 2 * Margin) / size;
            var lines = Wrap(words, room);
            var fits = lines.Count * size * LineHeight <= box.Y && lines.All(line => line.Sum(run => run.Width) <= room);
            if (fits || size < style.Size * SmallestShare) return new Layout(lines, size);
        }
    }

    private static List<List<Run>> Wrap(List<Word> words, float room)
    {
        // A line is a list of words, a space being a word of its own. A word that no line can hold breaks where its letters may.
        List<List<List<Run>>> lines = [[]];
        List<bool> wrappedBetweenLetters = [false];
        List<Run>? space = null;
        foreach (var word in words.SelectMany(word => Width(word.Runs) > room ? word.Letters : [word.Runs]))
        {
            if (word[0].Text == "\n") NewLine(betweenLetters: false);
            if (word[0].Text is " " or "\n")
            {
                space = word;
                continue;
            }

            if (lines[^1].Count > 0 && Width(lines[^1]) + Width(space) + Width(word) > room) NewLine(betweenLetters: space == null);
            if (lines[^1].Count > 0 && space != null) lines[^1].Add(space);
            lines[^1].Add(word);
            space = null;
        }

        if (lines.Count > 1 && wrappedBetweenLetters[^1]) KeepTwoOnTheLastLine(lines[^2], lines[^1], room);
        return lines.ConvertAll(line => line.SelectMany(word => word).ToList());

        void NewLine(bool betweenLetters)
        {
            lines.Add([]);
            wrappedBetweenLetters.Add(betweenLetters);
        }
    }

    /// <summary>
    /// A line of East Asian text may end between two characters, and one left alone on the last line looks like a mistake, be it a
    /// letter or a digit.
    /// </summary>
    private static void KeepTwoOnTheLastLine(List<List<Run>> before, List<List<Run>> last, float room)
    {
        if (Letters(last) != 1 || before.Count < 2 || !(IsUnspaced(before[^1][^1].Text[^1]) || IsUnspaced(last[0][0].Text[0]))) return;
        if (Width(last) + Width(before[^1]) > room) return;
        last.Insert(0, before[^1]);
        before.RemoveAt(before.Count - 1);
        if (before[^1][0].Text == " ") before.RemoveAt(before.Count - 1);

        static int Letters(List<List<Run>> line) =>
            line.Sum(word => word.Sum(run => run.Text.Count(letter => !char.IsWhiteSpace(letter) && !NeverStartsALine.Contains(letter))));
    }

    private static float Width(List<List<Run>> line) => line.Sum(Width);

    private static float Width(List<Run>? word) => word?.Sum(run => run.Width) ?? 0;

    /// <summary>Cuts a word where its font changes. Widths are for a size of 1.</summary>
    private List<Run> Runs(string word, TextStyle style)
    {
        List<(string Text, SKTypeface Face)> pieces = [];
        foreach (var rune in word.EnumerateRunes())
        {
            var face = FaceFor(rune, style);
            if (pieces.Count > 0 && pieces[^1].Face == face) pieces[^1] = (pieces[^1].Text + rune, face);
            else pieces.Add((rune.ToString(), face));
        }

        return pieces.ConvertAll(piece =>
        {
            using var font = Font(piece.Face, 100);
            return new Run(piece.Text, piece.Face, font.MeasureText(piece.Text) / 100);
        });
    }

    private SKTypeface FaceFor(Rune rune, TextStyle style)
    {
        var weight = style.Bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal;
        if (!faces.TryGetValue((style.Bold, style.Handwritten), out var known))
        {
            var slant = style.Handwritten ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright;
            using var look = new SKFontStyle(weight, SKFontStyleWidth.Normal, slant);
            var first = (style.Handwritten ? SerifFamilies : SansFamilies)
                .Select(family => SKFontManager.Default.MatchFamily(family, look));
            known = faces[(style.Bold, style.Handwritten)] = [first.FirstOrDefault(face => face != null) ?? SKTypeface.Default];
        }

        if (Rune.IsControl(rune)) return known[0];
        if (known.Find(face => HasGlyph(face, rune)) is { } found) return found;
        string[] locale = [Languages.Locales[(int)language]];
        var fallback = SKFontManager.Default.MatchCharacter(
            null, weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, locale, rune.Value);
        if (fallback != null) known.Add(fallback);
        return fallback ?? known[0];
    }

    private static bool HasGlyph(SKTypeface face, Rune rune)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(rune.Value);
    }

    private static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private sealed record Run(string Text, SKTypeface Face, float Width);

    /// <summary>A word as it is set, and the pieces it breaks into when no line can hold it.</summary>
    private sealed record Word(List<Run> Runs, List<List<Run>> Letters);

    private sealed record Layout(List<List<Run>> Lines, float Size);
}

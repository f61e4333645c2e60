using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quellgate.Baker.Pictures;

/// <summary>One group of a sheet, baked to a WebP picture.</summary>
/// <remarks>
/// <c>transform="translate(x y)"</c> is the sprite's pivot and its place in the scene. <c>data-box="x y w h"</c> (from the pivot) or
/// <c>data-size="w h"</c> (centred on it) is its rectangle; with neither it fills the screen. Shadows and glows may spill
/// <c>data-bleed</c> units beyond the rectangle. <c>data-density</c> lowers the resolution of a picture that is all blur.
/// </remarks>
internal sealed partial class SheetSprite : IBakeable
{
    private const float DefaultDensity = 1.5f;
    private const float DefaultBleed = 48;
    private const int LosslessUpToPixels = 40_000;

    private readonly SKPoint place;
    private readonly SKRect box;
    private readonly float bleed;
    private readonly float density;
    private readonly string document;

    public SheetSprite(Sheet sheet, XElement group)
    {
        Name = $"{sheet.Name}/{group.Attribute("id")!.Value}";
        Hidden = group.Attribute("display")?.Value == "none";
        var transform = group.Attribute("transform")?.Value;
        if (transform != null && !Translation().IsMatch(transform))
            throw new InvalidDataException($"{Name}: a sprite's own transform is translate(x y); turn or scale a group inside it");

        var drawn = new XElement(group);
        drawn.Attribute("display")?.Remove();
        drawn.Attribute("transform")?.Remove();
        place = Numbers(transform) is [var px, var py] ? new(px, py) : default;
        bleed = DefaultBleed;
        if (Numbers(group.Attribute("data-box")?.Value) is [var x, var y, var w, var h])
        {
            box = SKRect.Create(x, y, w, h);
        }
        else if (Numbers(group.Attribute("data-size")?.Value) is [var width, var height])
        {
            box = SKRect.Create(-width / 2, -height / 2, width, height);
        }
        else
        {
            if (transform != null) throw new InvalidDataException($"{Name}: a placed sprite needs a data-box or a data-size");
            (place, box, bleed) = (new(360, 640), SKRect.Create(-360, -640, 720, 1280), 0);
            drawn = new XElement(group.Name, new XAttribute("transform", "translate(-360 -640)"), drawn);
        }

        if (Numbers(group.Attribute("data-bleed")?.Value) is [var ownBleed]) bleed = ownBleed;
        density = Numbers(group.Attribute("data-density")?.Value) is [var ownDensity] ? ownDensity : DefaultDensity;
        document = sheet.Document([drawn]);
        Source = $"{place} {box} {bleed} {density} {document}";
    }

    public string Name { get; }
    public string Source { get; }

    /// <summary>Not part of the scene at rest. It is baked all the same.</summary>
    public bool Hidden { get; }

    public Baked Bake()
    {
        var area = SKRect.Inflate(box, bleed, bleed);
        using var bitmap = Rasterise(document, area, density);
        var (ink, opaque) = FindInk(bitmap);
        using var pixels = bitmap.PeekPixels();
        using var trimmed = pixels.ExtractSubset(ink)!;
        var small = ink.Width * ink.Height <= LosslessUpToPixels;
        using var webp = trimmed.Encode(small
            ? new(SKWebpEncoderCompression.Lossless, 20)
            : new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, 90))!;

        // The game's y axis points up, and its origin is the middle of the screen.
        float[] facts =
        [
            place.X - 360, 640 - place.Y,
            box.Left, -box.Bottom, box.Width, box.Height,
            area.Left + ink.Left / density, -(area.Top + ink.Bottom / density), ink.Width / density, ink.Height / density,
            density, opaque ? 1 : 0,
        ];
        return new Baked(facts, webp.ToArray());
    }

    public static SKBitmap Rasterise(string document, SKRect area, float density)
    {
        using var svg = new SKSvg();
        // The document's viewport is moved over the area, or whatever lies outside 720 x 1280 would be culled.
        var root = XElement.Parse(document);
        root.SetAttributeValue("viewBox", $"{area.Left} {area.Top} {area.Width} {area.Height}");
        root.SetAttributeValue("width", area.Width);
        root.SetAttributeValue("height", area.Height);
        svg.FromSvg(root.ToString(SaveOptions.DisableFormatting));

        var bitmap = new SKBitmap((int)MathF.Ceiling(area.Width * density), (int)MathF.Ceiling(area.Height * density),
            SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(density);
        new SvgPainter(svg.SkiaModel).Draw(svg.Model?.Commands, canvas);
        return bitmap;
    }

    /// <summary>The pixels that hold anything, with one clear pixel around them so that turned edges stay smooth.</summary>
    private static (SKRectI Ink, bool Opaque) FindInk(SKBitmap bitmap)
    {
        var bytes = bitmap.GetPixelSpan();
        var (width, height) = (bitmap.Width, bitmap.Height);
        int left = width, top = height, right = -1, bottom = -1;
        var opaque = true;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var alpha = bytes[(y * width + x) * 4 + 3];
                opaque &= alpha >= 254;
                if (alpha < 2) continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), y);
            }
        }

        return right < 0
            ? (new SKRectI(0, 0, 1, 1), false)
            : (SKRectI.Intersect(new(left - 1, top - 1, right + 2, bottom + 2), new(0, 0, width, height)), opaque);
    }

    private static float[] Numbers(string? text) => [.. Number().Matches(text ?? "").Select(match => float.Parse(match.Value))];

    [GeneratedRegex(@"-?\d*\.?\d+")]
    private static partial Regex Number();

    [GeneratedRegex(@"^translate\(-?[\d.]+[ ,]+-?[\d.]+\)$")]
    private static partial Regex Translation();
}

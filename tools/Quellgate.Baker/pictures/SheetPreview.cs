/*
 * Draws one PNG per sheet. The scene is rasterised in a task while the oven bakes the hidden
 * sprites, the sprites are placed in rows, and only then is the canvas made, because its height
 * depends on where the rows end.
 */
using SkiaSharp;

namespace Quellgate.Baker.Pictures;

/// <summary>One picture of a sheet for the artist: the scene at rest, and beside it every hidden sprite on a chequered ground.</summary>
internal static class SheetPreview
{
    private const int Width = 1900;
    private const int Gap = 10;

    public static void Write(Sheet sheet, Oven oven, string folder)
    {
        var rest = Task.Run(() => SheetSprite.Rasterise(sheet.AtRest, SKRect.Create(720, 1280), 1));
        var placed = new List<(Baked Sprite, SKRect Area)>();
        float x = 720 + Gap, y = 0, bottom = 0;
        // Facts 8 and 9 are the width and height of the sprite's ink, in the sheet's units.
        foreach (var sprite in oven.BakeAll([.. sheet.Sprites.Where(sprite => sprite.Hidden)]).OrderByDescending(sprite => sprite.Facts[9]))
        {
            // Shrinks but never enlarges: 1360 x 340 becomes 680 x 170.
            var scale = Math.Min(1, 680 / Math.Max(sprite.Facts[8], sprite.Facts[9]));
            var size = new SKSize(sprite.Facts[8] * scale, sprite.Facts[9] * scale);
            // A sprite that does not fit starts a row below the lowest one so far. The row begins
            // at the left edge only if that is past 1280, clear of the scene; otherwise at 730,
            // beside it.
            if (x + size.Width > Width) (x, y) = (y + size.Height > 1280 && bottom > 1280 ? 0 : 720 + Gap, bottom + Gap);
            placed.Add((sprite, SKRect.Create(new SKPoint(x, y), size)));
            x += size.Width + Gap;
            bottom = Math.Max(bottom, y + size.Height);
        }

        using var surface = SKSurface.Create(new SKImageInfo(placed.Count == 0 ? 720 : Width, (int)Math.Max(1280, bottom)));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x30, 0x34, 0x3a));
        using var chequer = new SKPaint { Color = new SKColor(0x3a, 0x3f, 0x46) };
        // Odd rows start one square in, which makes the chequer.
        for (var row = 0; row * 20 < Math.Max(1280, bottom); row++)
            for (var column = row % 2; column * 20 < Width; column += 2) canvas.DrawRect(column * 20, row * 20, 20, 20, chequer);

        using (var scene = SKImage.FromBitmap(rest.Result)) canvas.DrawImage(scene, 0, 0, SKSamplingOptions.Default);
        foreach (var (sprite, area) in placed)
        {
            using var image = SKImage.FromEncodedData(sprite.Bytes);
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, sheet.Name + ".png");
        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }
}

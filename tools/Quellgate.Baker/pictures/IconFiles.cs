using SkiaSharp;

namespace Quellgate.Baker.Pictures;

/// <summary>The program's icon as a PNG, and as the ICO that goes into the Windows executable.</summary>
internal static class IconFiles
{
    public static void Write(Baked icon, string folder)
    {
        using var image = SKImage.FromEncodedData(icon.Bytes);
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        var png = encoded.ToArray();
        var pngPath = Path.Combine(folder, "icon.png");
        if (File.Exists(pngPath) && File.ReadAllBytes(pngPath).SequenceEqual(png)) return;

        // One image of 256 x 256 (written as 0 x 0) in 32 bits, then its length, its offset and the PNG itself.
        byte[] header = [0, 0, 1, 0, 1, 0, 0, 0, 0, 0, 1, 0, 32, 0];
        File.WriteAllBytes(Path.Combine(folder, "icon.ico"),
            [.. header, .. BitConverter.GetBytes(png.Length), .. BitConverter.GetBytes(22), .. png]);
        File.WriteAllBytes(pngPath, png);
    }
}

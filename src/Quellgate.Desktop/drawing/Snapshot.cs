/*
 * Replays recorded draw calls on an off-screen Skia surface. Capture uses a new instance for one
 * picture and disposes it once the PNG is encoded; an instance kept longer reuses its textures
 * from one Draw to the next, until Dispose. That cache has no lock, so an instance must not draw
 * on two threads at once.
 */
using SkiaSharp;

namespace Quellgate.Desktop;

/// <summary>Draws a frame without a window, one pixel to a unit: for the pictures that the player shares, and for screenshots.</summary>
public sealed class Snapshot(Language language) : IDisposable
{
    private readonly Typesetter typesetter = new(language);
    private readonly Dictionary<Drawable, SKImage> images = [];

    public static byte[] Capture(Language language, DrawList frame, Rect area)
    {
        using var snapshot = new Snapshot(language);
        using var image = snapshot.Draw(area, frame);
        return ToPng(image);
    }

    public static byte[] ToPng(SKImage image)
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>An area of the frames, laid one over another.</summary>
    public SKImage Draw(Rect area, params DrawList[] frames)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)area.Size.X, (int)area.Size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        // The frame's y grows upwards and Skia's downwards. With an area from (10, 20) to (110,
        // 70), the point (10, 70) lands on pixel (0, 0) and (10, 20) on (0, 50).
        canvas.Scale(1, -1);
        canvas.Translate(-area.Min.X, -area.Max.Y);
        foreach (var frame in frames)
            foreach (var call in frame.Calls) Draw(canvas, call, frame.VerticesOf(call).ToArray());
        return surface.Snapshot();
    }

    public void Dispose()
    {
        foreach (var image in images.Values) image.Dispose();
    }

    private void Draw(SKCanvas canvas, DrawCall call, Vertex[] fan)
    {
        var image = call.Texture == null ? null : ImageOf(call.Texture);
        var tint = (SKColor)new SKColorF(call.Color.R, call.Color.G, call.Color.B, call.Color.A);
        using var shader = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader, Color = SKColors.White };
        // Skia takes texture coordinates in pixels: a Uv.X of 0.5 on an image 200 wide becomes
        // 100. Modulate then multiplies the texture by the tint.
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.TriangleFan,
            Array.ConvertAll(fan, vertex => new SKPoint(vertex.Position.X, vertex.Position.Y)),
            image == null ? null : Array.ConvertAll(fan, vertex => new SKPoint(vertex.Uv.X * image.Width, vertex.Uv.Y * image.Height)),
            Array.ConvertAll(fan, _ => tint));
        // Clips only ever narrow, so each call's clip is undone before the next.
        canvas.Save();
        canvas.ClipRect(new SKRect(call.Clip.Min.X, call.Clip.Min.Y, call.Clip.Max.X, call.Clip.Max.Y));
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }

    /// <summary>
    /// The dictionary owns the image that this returns, so callers must not dispose it.
    /// </summary>
    private SKImage ImageOf(Drawable texture)
    {
        if (images.TryGetValue(texture, out var known)) return known;
        using var bitmap = texture is Label label ? typesetter.Draw(label, 1) : SKBitmap.Decode(((BakedPicture)texture).Entry.ReadAll());
        return images[texture] = SKImage.FromBitmap(bitmap);
    }
}

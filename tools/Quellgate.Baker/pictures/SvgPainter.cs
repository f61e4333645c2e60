using SkiaSharp;
using Svg.Skia;
using Model = ShimSkiaSharp;

namespace Quellgate.Baker.Pictures;

/// <summary>Plays a parsed SVG onto a canvas, taking over its filtered layers from the library.</summary>
/// <remarks>
/// Left to itself the library feeds a filter a copy of the group without any opacity or filter inside it, and runs the filter over
/// its whole region. Here a filter gets the group as drawn, and only the pixels near it, so the kit's filters nest and need no
/// fitted regions.
/// </remarks>
internal sealed class SvgPainter(SkiaModel skia)
{
    private static readonly SKRect Everywhere = new(-10_000, -10_000, 10_000, 10_000);

    public void Draw(IEnumerable<Model.CanvasCommand>? picture, SKCanvas canvas)
    {
        var commands = picture?.ToList() ?? [];
        for (var i = 0; i < commands.Count; i++)
        {
            switch (commands[i])
            {
                case Model.DrawPictureCanvasCommand nested:
                    canvas.Save();
                    Draw(nested.Picture?.Commands, canvas);
                    canvas.Restore();
                    break;
                case Model.SaveLayerCanvasCommand { Paint.ImageFilter: not null } layer:
                    var end = MatchingRestore(commands, i);
                    DrawFiltered(layer.Paint, commands[(i + 1)..end], canvas);
                    i = end;
                    break;
                default:
                    skia.Draw(commands[i], canvas, false);
                    break;
            }
        }
    }

    private void DrawFiltered(Model.SKPaint layerPaint, List<Model.CanvasCommand> commands, SKCanvas canvas)
    {
        using var recorder = new SKPictureRecorder();
        Draw(commands, recorder.BeginRecording(Everywhere, useRTree: true));
        using var content = recorder.EndRecording();

        float reach = 2;
        layerPaint.ImageFilter = FromLayer(layerPaint.ImageFilter, [], ref reach);
        using var paint = skia.ToSKPaint(layerPaint);
        var before = canvas.Save();
        canvas.ClipRect(SKRect.Inflate(content.CullRect, reach, reach));
        canvas.SaveLayer(paint);
        canvas.DrawPicture(content);
        canvas.RestoreToCount(before);
    }

    /// <summary>Makes a filter graph read the layer in place of its copy, and adds up how far it can carry a pixel.</summary>
    private static Model.SKImageFilter? FromLayer(Model.SKImageFilter? filter, List<Model.SKImageFilter> seen, ref float reach)
    {
        if (filter is Model.PictureImageFilter copy && !IsFlood(copy)) return new Model.OffsetImageFilter(0, 0, null, copy.Clip);
        if (filter == null || seen.Exists(other => ReferenceEquals(other, filter))) return filter;
        seen.Add(filter);
        reach += filter switch
        {
            Model.BlurImageFilter blur => 3 * Math.Max(blur.SigmaX, blur.SigmaY),
            Model.OffsetImageFilter offset => Math.Max(Math.Abs(offset.Dx), Math.Abs(offset.Dy)),
            Model.DilateImageFilter dilate => Math.Max(dilate.RadiusX, dilate.RadiusY),
            Model.DisplacementMapEffectImageFilter displace => Math.Abs(displace.Scale) / 2,
            _ => 0,
        };

        // Every kind of filter names its inputs differently, hence the reflection.
        foreach (var property in filter.GetType().GetProperties())
        {
            var value = property.GetValue(filter);
            if (value is Model.SKImageFilter input) property.SetValue(filter, FromLayer(input, seen, ref reach));
            if (value is not Model.SKImageFilter[] inputs) continue;
            for (var i = 0; i < inputs.Length; i++) inputs[i] = FromLayer(inputs[i], seen, ref reach)!;
        }

        return filter;
    }

    /// <summary>A flood is a picture too: one rectangle that fills the filter's region.</summary>
    private static bool IsFlood(Model.PictureImageFilter filter) =>
        filter.Picture?.Commands is [Model.DrawPathCanvasCommand { Path.Bounds: var bounds }] && bounds.Equals(filter.Picture.CullRect);

    private static int MatchingRestore(List<Model.CanvasCommand> commands, int save)
    {
        for (int i = save, depth = 0; ; i++)
        {
            if (commands[i] is Model.SaveCanvasCommand or Model.SaveLayerCanvasCommand) depth++;
            if (commands[i] is Model.RestoreCanvasCommand && --depth == 0) return i;
        }
    }
}

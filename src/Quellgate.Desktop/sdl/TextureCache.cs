using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quellgate.Desktop;

/// <summary>
/// Holds the textures in use and those soon to be, made off the main thread at the window's own resolution, and frees the rest.
/// </summary>
internal sealed unsafe class TextureCache(GameWindow window, Language language)
{
    private const int FramesKeptUnused = 30;
    private const int UploadBytesPerFrame = 1 << 20;
    private const int AheadBytesAtOnce = 1 << 20;

    /// <summary>
    /// Fresh memory is the dear part of a large texture, and every room has two that fill the screen: so many freed ones are kept for
    /// reuse.
    /// </summary>
    private const int MostSpares = 2;

    /// <summary>A sprite smaller than this many square units keeps spare pixels, to stay crisp when it turns.</summary>
    private const float SmallSprite = 128 * 128;

    private readonly Typesetter typesetter = new(language);
    private readonly Dictionary<Drawable, Slot> slots = [];
    private readonly Queue<BakedPicture> ahead = new();
    private readonly List<nint> spares = [];
    private IReadOnlyList<Art> sheetsAhead = [];
    private float scaleAhead;
    private long frame;

    public void Prepare(Drawable drawable) => Request(drawable);

    /// <summary>A picture is waited for if need be. A text is null until it has been set, a frame or two later.</summary>
    /// <param name="ready">False while it is missing, or is of the window's earlier size.</param>
    public SDL_Texture* Get(Drawable drawable, out bool ready)
    {
        var slot = Request(drawable);
        slot.LastDrawn = frame;
        if (slot.Texture == null && (drawable is BakedPicture || slot.Making!.IsCompleted)) Upload(slot);
        ready = slot.Making == null;
        return slot.Texture;
    }

    /// <summary>Once a frame: uploads a little of what is ready, frees what has been left behind, and decodes ahead.</summary>
    public void Tend(IReadOnlyList<Art> sheets)
    {
        frame++;
        if (sheets != sheetsAhead || window.Scale != scaleAhead) LookAhead(sheets);

        float making = 0, uploaded = 0;
        foreach (var (drawable, slot) in slots)
        {
            if (slot.Making is { IsCompleted: true } && (uploaded == 0 || uploaded + slot.Bytes < UploadBytesPerFrame))
            {
                Upload(slot);
                uploaded += slot.Bytes;
            }

            if (slot.Making != null) making += slot.Bytes;
            else if (!slot.Wanted && frame - slot.LastDrawn > FramesKeptUnused && slots.Remove(drawable)) Free(slot.Texture);
        }

        while (making < AheadBytesAtOnce && ahead.TryDequeue(out var picture))
        {
            var slot = Request(picture);
            slot.Wanted = true;
            if (slot.Making != null) making += slot.Bytes;
        }
    }

    public void Clear()
    {
        foreach (var slot in slots.Values)
        {
            slot.Making?.Result.Dispose();
            if (slot.Texture != null) SDL_DestroyTexture(slot.Texture);
        }

        slots.Clear();
        DropSpares();
        sheetsAhead = [];
    }

    private void DropSpares()
    {
        foreach (SDL_Texture* spare in spares) SDL_DestroyTexture(spare);
        spares.Clear();
    }

    private void LookAhead(IReadOnlyList<Art> sheets)
    {
        if (window.Scale != scaleAhead) DropSpares();
        (sheetsAhead, scaleAhead) = (sheets, window.Scale);
        ahead.Clear();
        foreach (var slot in slots.Values) slot.Wanted = false;
        foreach (var sprite in sheets.SelectMany(sheet => sheet.Sprites))
        {
            ahead.Enqueue(sprite.Picture);
            slots.GetValueOrDefault(sprite.Picture)?.Wanted = true;
        }
    }

    /// <summary>
    /// Sets about making the texture, unless it is there at the right density. After a resize the old one serves meanwhile.
    /// </summary>
    private Slot Request(Drawable drawable)
    {
        if (!slots.TryGetValue(drawable, out var slot)) slots[drawable] = slot = new Slot();
        var size = drawable is BakedPicture picture ? picture.Ink.Size : ((Label)drawable).Box;
        var generous = window.Scale * (size.X * size.Y < SmallSprite && !window.DrawsInSoftware ? 1.5f : 1);
        var density = drawable is BakedPicture baked ? Math.Min(baked.Density, generous) : window.Scale;
        if (slot.Making == null && slot.Density != density)
            (slot.Density, slot.Bytes, slot.Making) = (density, size.X * size.Y * density * density * 4, StartMaking(drawable, density));
        return slot;
    }

    private Task<SKBitmap> StartMaking(Drawable drawable, float density) => Task.Run(() =>
    {
        var bitmap = drawable is BakedPicture picture ? Decode(picture, density) : Set((Label)drawable, density);
        return window.DrawsInSoftware ? Unpremultiplied(bitmap) : bitmap;
    });

    private SKBitmap Set(Label label, float density)
    {
        lock (typesetter) return typesetter.Draw(label, density);
    }

    private static SKBitmap Unpremultiplied(SKBitmap bitmap)
    {
        using var premultiplied = bitmap;
        using var pixels = premultiplied.PeekPixels();
        var straight = new SKBitmap(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul));
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight;
    }

    private static SKBitmap Decode(BakedPicture picture, float density)
    {
        using var data = SKData.Create(picture.Entry.Length);
        picture.Entry.Read(data.Span);
        using var codec = SKCodec.Create(data);
        var size = Vector2.Max(Vector2.Round(new Vector2(codec.Info.Width, codec.Info.Height) * density / picture.Density), Vector2.One);
        return SKBitmap.Decode(codec, new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Premul));
    }

    private void Upload(Slot slot)
    {
        using var bitmap = slot.Making!.Result;
        slot.Making = null;
        if (slot.Texture != null) SDL_DestroyTexture(slot.Texture);
        slot.Texture = Allocate(bitmap.Width, bitmap.Height);
        SDL_UpdateTexture(slot.Texture, null, bitmap.GetPixels(), bitmap.RowBytes);
    }

    private SDL_Texture* Allocate(int width, int height)
    {
        foreach (SDL_Texture* spare in spares)
            if (spare->w == width && spare->h == height && spares.Remove((nint)spare)) return spare;
        var texture = SDL_CreateTexture(
            window.Renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        return texture != null ? texture : throw new InvalidOperationException($"No texture of {width} x {height}: {SDL_GetError()}");
    }

    private void Free(SDL_Texture* texture)
    {
        var fillsTheScreen = texture->w >= Screen.Width * Math.Min(window.Scale, 1) - 1
            && Math.Abs(texture->h - texture->w * Screen.Height / Screen.Width) <= 2;
        if (fillsTheScreen) spares.Add((nint)texture);
        else SDL_DestroyTexture(texture);
        if (spares.Count <= MostSpares) return;
        SDL_DestroyTexture((SDL_Texture*)spares[0]);
        spares.RemoveAt(0);
    }

    private sealed class Slot
    {
        public SDL_Texture* Texture;
        public Task<SKBitmap>? Making;
        public float Density, Bytes;
        public long LastDrawn;
        public bool Wanted;
    }
}

using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quellgate.Desktop;

/// <summary>Holds the textures in use and those soon to be, made off the main thread at the window's own resolution, and frees the rest.</summary>
internal sealed unsafe class TextureCache(GameWindow window, Language language) : IDisposable
{
    private const int FramesKeptUnused = 30;
    private const int MostDecodesAhead = 2;
    private const int UploadBytesPerFrame = 2 << 20;

    /// <summary>A sprite smaller than this many square units keeps spare pixels, to stay crisp when it turns.</summary>
    private const float SmallSprite = 260 * 260;

    private readonly Typesetter typesetter = new(language);
    private readonly Dictionary<Drawable, Slot> slots = [];
    private readonly Queue<BakedPicture> ahead = new();
    private IReadOnlyList<Art> sheetsAhead = [];
    private float scaleAhead;
    private long frame;

    public void Prepare(Drawable drawable) => Request(drawable);

    /// <summary>A picture is waited for if need be. A text is null until it has been set, a frame or two later.</summary>
    public SDL_Texture* Get(Drawable drawable)
    {
        var slot = Request(drawable);
        slot.LastDrawn = frame;
        if (slot.Texture == null && (drawable is BakedPicture || slot.Making!.IsCompleted)) Upload(slot);
        return slot.Texture;
    }

    /// <summary>Once a frame: uploads a little of what is ready, frees what has been left behind, and decodes ahead.</summary>
    public void Tend(IReadOnlyList<Art> sheets)
    {
        frame++;
        if (sheets != sheetsAhead || window.Scale != scaleAhead) LookAhead(sheets);

        var (making, budget) = (0, UploadBytesPerFrame);
        foreach (var (drawable, slot) in slots)
        {
            if (slot.Making is { IsCompleted: true } && budget > 0) budget -= Upload(slot);
            if (slot.Making != null) making++;
            else if (!slot.Wanted && frame - slot.LastDrawn > FramesKeptUnused && slots.Remove(drawable)) SDL_DestroyTexture(slot.Texture);
        }

        while (making < MostDecodesAhead && ahead.TryDequeue(out var picture))
        {
            var slot = Request(picture);
            slot.Wanted = true;
            if (slot.Making != null && slot.Bytes > UploadBytesPerFrame / 16) making++;
        }
    }

    public void Dispose()
    {
        foreach (var slot in slots.Values)
        {
            slot.Making?.Result.Dispose();
            if (slot.Texture != null) SDL_DestroyTexture(slot.Texture);
        }
    }

    private void LookAhead(IReadOnlyList<Art> sheets)
    {
        (sheetsAhead, scaleAhead) = (sheets, window.Scale);
        ahead.Clear();
        foreach (var slot in slots.Values) slot.Wanted = false;
        foreach (var sprite in sheets.SelectMany(sheet => sheet.Sprites))
        {
            ahead.Enqueue(sprite.Picture);
            slots.GetValueOrDefault(sprite.Picture)?.Wanted = true;
        }
    }

    /// <summary>Sets about making the texture, unless it is there at the right density. After a resize the old one serves meanwhile.</summary>
    private Slot Request(Drawable drawable)
    {
        if (!slots.TryGetValue(drawable, out var slot)) slots[drawable] = slot = new Slot();
        var size = drawable is BakedPicture picture ? picture.Ink.Size : ((Label)drawable).Box;
        var density = drawable is BakedPicture baked ? Math.Min(baked.Density, window.Scale * (size.X * size.Y < SmallSprite ? 1.5f : 1)) : window.Scale;
        if (slot.Making == null && slot.Density != density)
            (slot.Density, slot.Bytes, slot.Making) = (density, size.X * size.Y * density * density * 4, StartMaking(drawable, density));
        return slot;
    }

    private Task<SKBitmap> StartMaking(Drawable drawable, float density) => Task.Run(() =>
    {
        if (drawable is BakedPicture picture) return Decode(picture, density);
        lock (typesetter) return typesetter.Draw((Label)drawable, density);
    });

    private static SKBitmap Decode(BakedPicture picture, float density)
    {
        using var data = SKData.Create(picture.Entry.Length);
        picture.Entry.Read(data.Span);
        using var codec = SKCodec.Create(data);
        var size = Vector2.Max(Vector2.Round(new Vector2(codec.Info.Width, codec.Info.Height) * density / picture.Density), Vector2.One);
        return SKBitmap.Decode(codec, new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Premul));
    }

    private int Upload(Slot slot)
    {
        using var bitmap = slot.Making!.Result;
        slot.Making = null;
        if (slot.Texture != null) SDL_DestroyTexture(slot.Texture);
        slot.Texture = SDL_CreateTexture(
            window.Renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height);
        if (slot.Texture == null) throw new InvalidOperationException($"No texture of {bitmap.Width} x {bitmap.Height}: {SDL_GetError()}");
        SDL_UpdateTexture(slot.Texture, null, bitmap.GetPixels(), bitmap.RowBytes);
        return bitmap.ByteCount;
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

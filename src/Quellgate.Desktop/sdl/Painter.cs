using SDL;
using static SDL.SDL3;

namespace Quellgate.Desktop;

/// <summary>Draws the engine's lists of triangles with SDL's renderer.</summary>
internal sealed unsafe class Painter(GameWindow window, Language language) : IDisposable
{
    private const int MostCorners = 64;
    private const int JoltFrames = 14;

    private static readonly int[] FanIndices = [.. Enumerable.Range(1, MostCorners - 2).SelectMany(i => new[] { 0, i, i + 1 })];

    private readonly SDL_Renderer* renderer = window.Renderer;
    private readonly SDL_Vertex[] corners = new SDL_Vertex[MostCorners];
    private readonly SDL_BlendMode blend =
        window.DrawsInSoftware ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    private readonly TextureCache textures = new(window, language);
    private Rect clip;
    private int joltLeft;

    /// <summary>The last frame went out while a texture of it was still being made.</summary>
    public bool Incomplete { get; private set; }

    public void Jolt() => joltLeft = JoltFrames;

    public void Paint(DrawList game, DrawList overlay, IReadOnlyList<Art> sheetsAhead)
    {
        SDL_SetRenderClipRect(renderer, null);
        (clip, Incomplete) = (default, false);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        SDL_SetRenderDrawBlendMode(renderer, blend);

        Draw(game, joltLeft > 0 ? Maths.Polar(joltLeft * 137, joltLeft--) : Vector2.Zero);
        Draw(overlay, Vector2.Zero);
        SDL_RenderPresent(renderer);
        textures.Tend(sheetsAhead);
    }

    public void ForgetTextures() => textures.Clear();

    public void Dispose() => textures.Clear();

    private void Draw(DrawList list, Vector2 shift)
    {
        // Whatever is missing is decoded side by side, not one picture after another.
        foreach (ref readonly var call in list.Calls)
            if (call.Texture != null) textures.Prepare(call.Texture);

        foreach (ref readonly var call in list.Calls)
        {
            var ready = true;
            var texture = call.Texture == null ? null : textures.Get(call.Texture, out ready);
            Incomplete |= !ready;
            if (texture == null && call.Texture != null) continue;

            // Blending is the dearest part of a pixel on a CPU rasteriser, and a backdrop needs none.
            var solid = call.Color.A == 1 && call.Texture is BakedPicture { Opaque: true };
            if (texture != null) SDL_SetTextureBlendMode(texture, solid ? SDL_BlendMode.SDL_BLENDMODE_NONE : blend);
            if (call.Clip != clip) Clip(call.Clip);

            var fan = Place(list.VerticesOf(call), call.Color, shift);
            if (call.Texture is Label && IsUpright(fan)) SnapToPixels(fan, texture);
            if (window.DrawsInSoftware && texture != null && IsUpright(fan)) Blit(fan, texture);
            else Fill(fan, texture);
        }
    }

    private Span<SDL_Vertex> Place(ReadOnlySpan<Vertex> fan, Color tint, Vector2 shift)
    {
        var cover = window.DrawsInSoftware ? 1 : tint.A;
        var color = new SDL_FColor { r = tint.R * cover, g = tint.G * cover, b = tint.B * cover, a = tint.A };
        for (var i = 0; i < fan.Length; i++)
            corners[i] = new() { position = Point(window.ToPixels(fan[i].Position + shift)), color = color, tex_coord = Point(fan[i].Uv) };
        return corners.AsSpan(0, fan.Length);

        static SDL_FPoint Point(Vector2 point) => new() { x = point.X, y = point.Y };
    }

    /// <summary>A rectangle, neither turned nor mirrored: its corners run from the lower left one, counter-clockwise.</summary>
    private static bool IsUpright(Span<SDL_Vertex> fan) =>
        fan.Length == 4 && fan[0].position.y == fan[1].position.y && fan[1].position.x == fan[2].position.x
        && fan[0].position.x < fan[2].position.x && fan[0].position.y > fan[2].position.y;

    /// <summary>A text at its own size is laid pixel on pixel. Between pixels, filtering would smear its thin strokes.</summary>
    private static void SnapToPixels(Span<SDL_Vertex> fan, SDL_Texture* texture)
    {
        var (low, high) = (fan[3].position, fan[1].position);
        if (MathF.Abs(high.x - low.x - texture->w) > 1 || MathF.Abs(high.y - low.y - texture->h) > 1) return;
        var (left, top) = (MathF.Round((low.x + high.x - texture->w) / 2), MathF.Round((low.y + high.y - texture->h) / 2));
        foreach (ref var corner in fan)
            corner.position = new() { x = left + corner.tex_coord.x * texture->w, y = top + corner.tex_coord.y * texture->h };
    }

    private void Fill(Span<SDL_Vertex> fan, SDL_Texture* texture)
    {
        fixed (SDL_Vertex* vertices = fan)
        fixed (int* indices = FanIndices)
            SDL_RenderGeometry(renderer, texture, vertices, fan.Length, indices, 3 * (fan.Length - 2));
    }

    /// <summary>
    /// The software renderer is much better at rectangles than at triangles, and loses a triangle as large as the screen.
    /// </summary>
    private void Blit(Span<SDL_Vertex> fan, SDL_Texture* texture)
    {
        var (from, to) = (Between(fan[3].tex_coord, fan[1].tex_coord), Between(fan[3].position, fan[1].position));
        from = new() { x = from.x * texture->w, y = from.y * texture->h, w = from.w * texture->w, h = from.h * texture->h };
        SDL_SetTextureColorModFloat(texture, fan[0].color.r, fan[0].color.g, fan[0].color.b);
        SDL_SetTextureAlphaModFloat(texture, fan[0].color.a);
        SDL_RenderTexture(renderer, texture, &from, &to);

        static SDL_FRect Between(SDL_FPoint low, SDL_FPoint high) => new() { x = low.x, y = low.y, w = high.x - low.x, h = high.y - low.y };
    }

    private void Clip(Rect area)
    {
        clip = area;
        var (low, high) = (Vector2.Round(window.ToPixels(area.Min)), Vector2.Round(window.ToPixels(area.Max)));
        var pixels = new SDL_Rect { x = (int)low.X, y = (int)high.Y, w = (int)(high.X - low.X), h = (int)(low.Y - high.Y) };
        SDL_SetRenderClipRect(renderer, &pixels);
    }
}

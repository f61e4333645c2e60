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
    private readonly TextureCache textures = new(window, language);
    private readonly SDL_Vertex[] corners = new SDL_Vertex[MostCorners];
    private Rect clip;
    private int joltLeft;

    /// <summary>The last frame went out while a text of it was still being set.</summary>
    public bool Incomplete { get; private set; }

    public void Jolt() => joltLeft = JoltFrames;

    public void Paint(DrawList game, DrawList overlay, IReadOnlyList<Art> sheetsAhead)
    {
        SDL_SetRenderClipRect(renderer, null);
        (clip, Incomplete) = (default, false);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);

        Draw(game, joltLeft > 0 ? Maths.Polar(joltLeft * 137, joltLeft--) : Vector2.Zero);
        Draw(overlay, Vector2.Zero);
        SDL_RenderPresent(renderer);
        textures.Tend(sheetsAhead);
    }

    public void Dispose() => textures.Dispose();

    private void Draw(DrawList list, Vector2 shift)
    {
        // Whatever is missing is decoded side by side, not one picture after another.
        foreach (ref readonly var call in list.Calls)
            if (call.Texture != null) textures.Prepare(call.Texture);

        foreach (ref readonly var call in list.Calls)
        {
            var texture = call.Texture == null ? null : textures.Get(call.Texture);
            if (texture == null && call.Texture != null)
            {
                Incomplete = true;
                continue;
            }

            // Blending is the dearest part of a pixel on a CPU rasteriser, and a backdrop needs none.
            var (r, g, b, a) = call.Color;
            var solid = a == 1 && call.Texture is BakedPicture { Opaque: true };
            if (texture != null) SDL_SetTextureBlendMode(texture, solid ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
            if (call.Clip != clip) Clip(call.Clip);

            var fan = list.VerticesOf(call);
            for (var i = 0; i < fan.Length; i++)
            {
                var point = window.ToPixels(fan[i].Position + shift);
                corners[i] = new()
                {
                    position = new() { x = point.X, y = point.Y },
                    color = new() { r = r * a, g = g * a, b = b * a, a = a },
                    tex_coord = new() { x = fan[i].Uv.X, y = fan[i].Uv.Y },
                };
            }

            fixed (SDL_Vertex* vertices = corners)
            fixed (int* indices = FanIndices)
                SDL_RenderGeometry(renderer, texture, vertices, fan.Length, indices, 3 * (fan.Length - 2));
        }
    }

    private void Clip(Rect area)
    {
        clip = area;
        var (low, high) = (Vector2.Round(window.ToPixels(area.Min)), Vector2.Round(window.ToPixels(area.Max)));
        var pixels = new SDL_Rect { x = (int)low.X, y = (int)high.Y, w = (int)(high.X - low.X), h = (int)(low.Y - high.Y) };
        SDL_SetRenderClipRect(renderer, &pixels);
    }
}

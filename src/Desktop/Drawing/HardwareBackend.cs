/*
 * Draw walks the batches and the batcher's order in step, writes each batch's corners from the
 * start of one shared vertex array, and submits them as indexed triangles. Reserve sizes that
 * array and the matching index pattern beforehand. The batcher must already be arranged for the
 * same quads.
 */
using LanternPairs.Engine.Sprites;

namespace LanternPairs.Desktop.Drawing;

/// <summary>Draws each batch with one call to the graphics card.</summary>
internal sealed unsafe class HardwareBackend(SDL_Renderer* device) : IBackend
{
    private const int Corners = 4;

    private SDL_Vertex[] vertices = [];
    private int[] indices = [];

    private static ReadOnlySpan<int> Triangles => [0, 1, 2, 0, 2, 3];

    public void Draw(ReadOnlySpan<Quad> quads, Batcher batcher, TextureCache textures, Letterbox box)
    {
        // No batch can hold more quads than the frame, so one reservation serves them all.
        Reserve(quads.Length);
        SDL_SetRenderDrawColor(device, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(device);
        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(device, Clamp, Clamp);

        var order = batcher.Order;
        foreach (ref readonly var batch in batcher.Batches)
        {
            var texture = textures.Get(batch);
            bool isOpaque = texture.Pixels.IsOpaque;
            for (int i = 0; i < batch.Count; i++)
            {
                Write(quads[order[i]], box, vertices.AsSpan(i * Corners, Corners));
                // One translucent tint is enough to make the whole batch blend.
                isOpaque &= quads[order[i]].Tint.A >= 1;
            }
            // Drops this batch's indices, so that the next batch again starts at 0.
            order = order[batch.Count..];

            var area = box.ToPixels(batch.Clip);
            // ToPixels has already rounded to whole pixels, so the casts lose nothing.
            var clip = new SDL_Rect { x = (int)area.Min.X, y = (int)area.Min.Y, w = (int)area.Width, h = (int)area.Height };
            SDL_SetRenderClipRect(device, &clip);

            // A background need not be blended with what it hides.
            var blend = (SDL_BlendMode)(isOpaque ? SDL_BLENDMODE_NONE : SDL_BLENDMODE_BLEND_PREMULTIPLIED);
            SDL_SetTextureBlendMode(texture.Handle, blend);
            fixed (SDL_Vertex* vertex = vertices)
            fixed (int* index = indices)
                SDL_RenderGeometry(device, texture.Handle, vertex, batch.Count * Corners, index, batch.Count * Triangles.Length);
        }
    }

    /// <summary>
    /// The device belongs to Renderer, which destroys it after this call.
    /// </summary>
    public void Dispose() { }

    private static void Write(in Quad quad, in Letterbox box, Span<SDL_Vertex> into)
    {
        var (red, green, blue, alpha) = quad.Tint;
        // The colour is multiplied by alpha to match premultiplied texels: red 1 at alpha 0.5
        // becomes 0.5.
        var tint = new SDL_FColor { r = red * alpha, g = green * alpha, b = blue * alpha, a = alpha };
        into[0] = VertexOf(quad.A, box, tint);
        into[1] = VertexOf(quad.B, box, tint);
        into[2] = VertexOf(quad.C, box, tint);
        into[3] = VertexOf(quad.D, box, tint);
    }

    private static SDL_Vertex VertexOf(Corner corner, in Letterbox box, SDL_FColor tint) =>
        new() { position = PointOf(box.ToTarget(corner.Position)), color = tint, tex_coord = PointOf(corner.Texture) };

    private static SDL_FPoint PointOf(Vector2 point) => new() { x = point.X, y = point.Y };

    private void Reserve(int quads)
    {
        // Both arrays grow together, so checking one is enough. 100 quads make room for 128: 512
        // vertices and 768 indices.
        if (vertices.Length >= quads * Corners)
            return;
        int room = (int)BitOperations.RoundUpToPowerOf2((uint)quads);
        vertices = new SDL_Vertex[room * Corners];
        indices = new int[room * Triangles.Length];
        // The pattern depends only on the position, so it is written once per growth. Index 7 is
        // entry 1 of quad 1: 1 * 4 + 1 = 5.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / Triangles.Length * Corners + Triangles[i % Triangles.Length];
    }
}

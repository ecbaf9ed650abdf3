/*
 * Each Draw flattens the batches into quads paired with pixels, rasterises them into a frame in
 * memory, and uploads that through a streaming texture. Frame and copy are kept between calls and
 * replaced together when the target's size changes.
 */
using LanternPairs.Engine.Sprites;

namespace LanternPairs.Desktop.Drawing;

/// <summary>Draws with the <see cref="Rasteriser"/>, and leaves to SDL only the copy into the window.</summary>
internal sealed unsafe class SoftwareBackend(SDL_Renderer* device) : IBackend
{
    private readonly List<(Quad, Bitmap)> textured = [];
    private Bitmap? frame;
    private SDL_Texture* copy;

    public void Draw(ReadOnlySpan<Quad> quads, Batcher batcher, TextureCache textures, Letterbox box)
    {
        var (width, height) = ((int)box.Target.X, (int)box.Target.Y);
        if (frame is null || (frame.Width, frame.Height) != (width, height))
        {
            Dispose();
            frame = new Bitmap(width, height);
            copy = SDL_CreateTexture(device, Bitmap.OpaqueFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, width, height);
        }

        textured.Clear();
        foreach (ref readonly var batch in batcher.Batches)
        {
            // Renderer gives the cache no device in this mode, so the decoded pixels stay in
            // memory.
            var pixels = textures.Get(batch).Pixels;
            // The count so far is the offset into Order: batches of 2 and 3 take 0 to 1, then 2 to
            // 4.
            foreach (int index in batcher.Order.Slice(textured.Count, batch.Count))
                textured.Add((quads[index], pixels));
        }
        Rasteriser.Draw(frame, box, textured);
        SDL_UpdateTexture(copy, null, frame.Surface->pixels, frame.Surface->pitch);
        SDL_RenderTexture(device, copy, null, null);
    }

    public void Dispose()
    {
        frame?.Dispose();
        if (copy is not null)
            SDL_DestroyTexture(copy);
    }
}

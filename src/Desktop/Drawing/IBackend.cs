/*
 * Lets Renderer paint the same arranged frame through the graphics card or the processor.
 */
using LanternPairs.Engine.Sprites;

namespace LanternPairs.Desktop.Drawing;

internal interface IBackend : IDisposable
{
    /// <summary>Draws arranged quads over black.</summary>
    void Draw(ReadOnlySpan<Quad> quads, Batcher batcher, TextureCache textures, Letterbox box);
}

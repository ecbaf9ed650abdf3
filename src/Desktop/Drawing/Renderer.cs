using System.Diagnostics;
using LanternPairs.Desktop.Windowing;

namespace LanternPairs.Desktop.Drawing;

/// <summary>Shows a world's draw list in the window: on the graphics card, or on the processor where there is none.</summary>
public sealed unsafe class Renderer : IDisposable
{
    private readonly SDL_Renderer* device;
    private readonly Batcher batcher = new();
    private readonly TextureCache textures;
    private readonly IBackend backend;
    private TimeSpan timePresenting;
    private bool isStale = true;
    private bool waitsForPictures = true;

    public Renderer(Window window)
    {
        SDL_SetHint(SDL_HINT_RENDER_VSYNC, "1");
        device = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (device is null)
            throw new SetupException($"Cannot draw on the display: {SDL_GetError()}");
        Name = SDL_GetRendererName(device)!;
        bool isSoftware = Name == "software";
        textures = new TextureCache(isSoftware ? null : device);
        backend = isSoftware ? new SoftwareBackend(device) : new HardwareBackend(device);
    }

    /// <summary>SDL's name for the way it draws, such as "opengl" or "software".</summary>
    public string Name { get; }

    /// <summary>Of the last frame that was drawn.</summary>
    public int DrawCalls => batcher.Batches.Length;

    /// <summary>How long all frames so far have waited for the driver to allocate textures and to draw.</summary>
    public TimeSpan TimeInDriver => timePresenting + textures.TimeAllocating;

    /// <summary>Has the next frame drawn even if it looks like the last.</summary>
    public void Invalidate() => isStale = true;

    /// <summary>For the first frame of a scene: a short wait is less noticeable there than a blurred picture.</summary>
    public void WaitForNextPictures() => waitsForPictures = true;

    /// <summary>For when the graphics card has lost its memory.</summary>
    public void ForgetTextures()
    {
        textures.Dispose();
        isStale = waitsForPictures = true;
    }

    /// <returns>Whether the frame had to be drawn.</returns>
    public bool Present(World world, Letterbox box)
    {
        if (!textures.Tend(world) && !isStale && !world.DrawList.HasChanged)
            return false;

        batcher.Arrange(world.DrawList.Quads);
        textures.BeginFrame(batcher.Batches, waitsForPictures);
        backend.Draw(world.DrawList.Quads, batcher, textures, box);
        long handedOver = Stopwatch.GetTimestamp();
        SDL_RenderPresent(device);
        timePresenting += Stopwatch.GetElapsedTime(handedOver);
        isStale = waitsForPictures = false;
        return true;
    }

    public void Dispose()
    {
        textures.Dispose();
        backend.Dispose();
        SDL_DestroyRenderer(device);
    }
}

using System.Diagnostics;
using LanternPairs.Engine.Sprites;

namespace LanternPairs.Desktop.Drawing;

/// <summary>One level of an atlas: decoded on a worker, then handed to the graphics card in strips.</summary>
/// <param name="device">Null when the processor draws, and the pixels stay where they are.</param>
internal sealed unsafe class Texture(Atlas atlas, int level, SDL_Renderer* device) : IDisposable
{
    private Task<Bitmap>? decoding;
    private int rowsSent;

    public bool IsAsked => decoding is not null;
    public bool IsReady { get; private set; }
    public int Bytes => (atlas.Width >> level) * (atlas.Height >> level) * sizeof(uint);

    /// <summary>When it was last asked for or on show, in seconds.</summary>
    public double LastUsed { get; set; }
    public SDL_Texture* Handle { get; private set; }
    public TimeSpan TimeAllocating { get; private set; }
    public Bitmap Pixels => decoding!.GetAwaiter().GetResult();

    public void Ask(double now)
    {
        LastUsed = now;
        decoding ??= Decode(atlas, level);
    }

    /// <summary>Brings it nearer to being ready, if the decoder is done.</summary>
    /// <param name="budget">How many bytes may still go to the graphics card in this frame.</param>
    public void Advance(ref int budget)
    {
        if (!IsReady && budget > 0 && decoding is { IsCompleted: true })
            budget -= Send(budget);
    }

    /// <summary>Waits until what was asked for is ready.</summary>
    public void Finish()
    {
        if (!IsReady)
            Send(int.MaxValue);
    }

    /// <summary>Frees the memory; it can be asked for again.</summary>
    public void Dispose()
    {
        if (Handle is not null)
            SDL_DestroyTexture(Handle);
        decoding?.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        Handle = null;
        (decoding, rowsSent, IsReady) = (null, 0, false);
    }

    private static Task<Bitmap> Decode(Atlas atlas, int level) => Task.Run(() => Bitmap.Load(atlas, level));

    private int Send(int budget)
    {
        var pixels = Pixels;
        if (device is null)
        {
            IsReady = true;
            return 0;
        }

        if (Handle is null)
            Create(pixels);
        int pitch = pixels.Surface->pitch;
        var strip = new SDL_Rect { y = rowsSent, w = pixels.Width, h = Math.Clamp(budget / pitch, 1, pixels.Height - rowsSent) };
        SDL_UpdateTexture(Handle, &strip, pixels.Surface->pixels + rowsSent * pitch, pitch);
        rowsSent += strip.h;
        IsReady = rowsSent == pixels.Height;
        if (IsReady)
            pixels.Dispose();
        return strip.h * pitch;
    }

    private void Create(Bitmap pixels)
    {
        const SDL_TextureAccess Access = SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        long asked = Stopwatch.GetTimestamp();
        Handle = SDL_CreateTexture(device, Bitmap.Format, Access, pixels.Width, pixels.Height);
        TimeAllocating += Stopwatch.GetElapsedTime(asked);
        if (Handle is null)
            throw new SetupException($"The graphics card cannot hold {atlas.PathOf(level)}: {SDL_GetError()}");
    }
}

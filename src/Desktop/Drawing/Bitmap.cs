using LanternPairs.Engine.Sprites;

namespace LanternPairs.Desktop.Drawing;

/// <summary>Pixels outside the managed heap: the bytes red, green, blue and alpha, premultiplied. Needs no display.</summary>
public sealed unsafe class Bitmap : IDisposable
{
    public static readonly SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    /// <summary>A picture whose alpha bytes mean nothing.</summary>
    public static readonly SDL_PixelFormat OpaqueFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    /// <summary>An opaque black picture to draw on.</summary>
    public Bitmap(int width, int height)
        : this(SDL_CreateSurface(width, height, OpaqueFormat))
    {
    }

    private Bitmap(SDL_Surface* surface) =>
        Surface = surface is null ? throw new InsufficientMemoryException(SDL_GetError()) : surface;

    public int Width => Surface->w;
    public int Height => Surface->h;

    /// <summary>Whether it was loaded from a picture that nothing shows through.</summary>
    public bool IsOpaque { get; private set; }

    internal SDL_Surface* Surface { get; private set; }

    /// <summary>May be called from any thread.</summary>
    /// <exception cref="SetupException">The file is missing or no PNG.</exception>
    public static Bitmap Load(string path)
    {
        var surface = SDL_LoadPNG(path);
        if (surface is null)
            throw ContentCheck.Broken(path, File.Exists(path) ? $"it is no sound PNG ({SDL_GetError()})" : "it is missing");

        var bitmap = new Bitmap(surface);
        if (surface->format != Format)
        {
            using var original = bitmap;
            bitmap = new Bitmap(SDL_ConvertSurface(surface, Format));
        }
        bitmap.IsOpaque = bitmap.HasOnlyOpaquePixels();
        if (!bitmap.IsOpaque)
            SDL_PremultiplySurfaceAlpha(bitmap.Surface, linear: false);
        return bitmap;
    }

    /// <inheritdoc cref="Load(string)"/>
    public static Bitmap Load(Atlas atlas, int level)
    {
        var bitmap = Load(atlas.PathOf(level));
        if (bitmap is { Width: > 1, Height: > 1 } && bitmap.Width == atlas.Width >> level && bitmap.Height == atlas.Height >> level)
            return bitmap;
        bitmap.Dispose();
        throw ContentCheck.Broken(atlas.PathOf(level), "it has not the size that its table gives");
    }

    public Span<uint> Row(int y) => new((byte*)Surface->pixels + (long)y * Surface->pitch, Width);

    /// <exception cref="IOException">The file cannot be written.</exception>
    public void Save(string path)
    {
        if (!SDL_SavePNG(Surface, path))
            throw new IOException($"Cannot write {path}: {SDL_GetError()}");
    }

    public void Dispose()
    {
        SDL_DestroySurface(Surface);
        Surface = null;
    }

    private bool HasOnlyOpaquePixels()
    {
        const uint OpaqueBlack = 0xFF000000;
        for (int y = 0; y < Height; y++)
        {
            if (Row(y).ContainsAnyInRange(0u, OpaqueBlack - 1))
                return false;
        }
        return true;
    }
}

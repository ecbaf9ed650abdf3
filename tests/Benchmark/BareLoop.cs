/*
 * Draws a fixed scene straight through SDL, which gives the trials a cost to hold the game's
 * against. The constructor opens the window, the renderer and both textures, Frame draws and
 * presents the whole scene once, and Dispose releases everything. Callers decide how many frames
 * to draw, since nothing here loops by itself.
 */
using System.Numerics;

namespace LanternPairs.Benchmark;

/// <summary>The yardstick: SDL alone, drawing one background and 144 card sprites, with nothing of the game.</summary>
internal sealed unsafe class BareLoop : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private const int Cards = 144;
    private const int Columns = 8;
    private const int Rows = 9;

    /// <summary>One card in the halved sheet.</summary>
    private static readonly SDL_FRect Face = new() { x = 408, y = 4, w = 100, h = 120 };

    private readonly SDL_Window* window;
    private readonly SDL_Renderer* renderer;
    private readonly SDL_Texture* background;
    private readonly SDL_Texture* sheet;

    public BareLoop()
    {
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        window = SDL_CreateWindow("Bare loop"u8, Width, Height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        // Without a window no renderer can be made, so the one null check below covers both calls.
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            throw new InvalidOperationException(SDL_GetError());
        background = Load("background-0.1.png");
        sheet = Load("cards-classic.1.png");

        // Clear of the game's window, since a covered window is cheaper to draw.
        SDL_SetWindowPosition(window, 0, 0);
        SDL_ShowWindow(window);
    }

    /// <summary>
    /// The whole-frame measurement sets this to the size of the game's own cards, so that both
    /// sides fill sprites of the same size.
    /// </summary>
    public Vector2 CardSize { get; init; } = new(Face.w, Face.h);

    public void Frame()
    {
        SDL_PumpEvents();
        SDL_RenderClear(renderer);
        SDL_RenderTexture(renderer, background, null, null);
        var face = Face;
        // With the default size the steps are (540 - 100) / 8 = 55 and (960 - 120) / 9 = 93.3, so
        // neighbours overlap and every card stays inside the window.
        var spacing = (new Vector2(Width, Height) - CardSize) / new Vector2(Columns, Rows);
        for (int i = 0; i < Cards; i++)
        {
            // The row wraps after 72 cards, which makes two full layers: card 143 is in column 7
            // and row 17 % 9 = 8, just where card 71 lies.
            var corner = new Vector2(i % Columns, i / Columns % Rows) * spacing;
            var place = new SDL_FRect { x = corner.X, y = corner.Y, w = CardSize.X, h = CardSize.Y };
            SDL_RenderTexture(renderer, sheet, &face, &place);
        }
        SDL_RenderPresent(renderer);
    }

    public void Dispose()
    {
        // Destroying the renderer frees its textures as well, and it has to go before its window.
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private SDL_Texture* Load(string name)
    {
        var surface = SDL_LoadPNG(Path.Combine(AppContext.BaseDirectory, "content", "art", name));
        var texture = SDL_CreateTextureFromSurface(renderer, surface);
        SDL_DestroySurface(surface);
        return texture is null ? throw new InvalidOperationException(SDL_GetError()) : texture;
    }
}

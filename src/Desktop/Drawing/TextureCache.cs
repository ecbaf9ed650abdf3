using LanternPairs.Engine.Sprites;

namespace LanternPairs.Desktop.Drawing;

/// <summary>
/// Keeps the levels of the atlases that frames ask for. While one is on its way another level stands in,
/// so that play never waits for a big picture.
/// </summary>
internal sealed unsafe class TextureCache(SDL_Renderer* device) : IDisposable
{
    private const int Megabyte = 1 << 20;
    private const int SentEachFrame = 2 * Megabyte;

    /// <summary>A guess at what will be drawn is not worth more memory than this.</summary>
    private const int LargestGuess = 5 * Megabyte;
    private const int LargestKeptUnused = Megabyte;
    private const double SecondsKeptUnused = 20;

    /// <summary>By atlas id, then by level.</summary>
    private readonly List<Texture[]> atlases = [];
    private readonly List<Texture> shown = [];
    private int guessedAtlases;
    private double now;
    private bool hasStandIns;

    public TimeSpan TimeAllocating => new(atlases.Sum(levels => levels.Sum(texture => texture.TimeAllocating.Ticks)));

    /// <summary>Starts on new atlases, moves those under way along, and drops big ones that have gone out of use.</summary>
    /// <returns>Whether the last frame would now look sharper.</returns>
    public bool Tend(World world)
    {
        now = world.Time.UnscaledNow;

        // Guesses come a frame late, so that the pictures which a new scene waits for are first in the decoders' queue.
        for (; guessedAtlases < atlases.Count; guessedAtlases++)
            Guess(world.Art.Atlases[guessedAtlases], world.DrawList.PixelScale);
        while (atlases.Count < world.Art.Atlases.Count)
            Add(world.Art.Atlases[atlases.Count]);

        foreach (var texture in shown)
            texture.LastUsed = now;

        bool anyArrived = false;
        int budget = SentEachFrame;
        foreach (var levels in atlases)
        {
            foreach (var texture in levels)
            {
                bool wasReady = texture.IsReady;
                texture.Advance(ref budget);
                anyArrived |= texture.IsReady && !wasReady;
                if (texture.IsReady && now - texture.LastUsed > SecondsKeptUnused && texture.Bytes > LargestKeptUnused)
                    texture.Dispose();
            }
        }
        return anyArrived && hasStandIns;
    }

    /// <summary>Asks for everything that a frame needs, so that it is all decoded side by side.</summary>
    public void BeginFrame(ReadOnlySpan<Batcher.Batch> batches, bool waits)
    {
        shown.Clear();
        hasStandIns = false;
        foreach (ref readonly var batch in batches)
            atlases[batch.AtlasId][batch.Level].Ask(now);
        if (!waits)
            return;
        foreach (ref readonly var batch in batches)
            atlases[batch.AtlasId][batch.Level].Finish();
    }

    /// <summary>The level asked for, or the best one that is ready.</summary>
    public Texture Get(in Batcher.Batch batch)
    {
        var levels = atlases[batch.AtlasId];
        var texture = NearestReady(levels, batch.Level) ?? levels[^1];
        texture.Ask(now);
        texture.Finish();
        hasStandIns |= texture != levels[batch.Level];
        shown.Add(texture);
        return texture;
    }

    /// <summary>Frees every texture; each is loaded again when a frame asks for it.</summary>
    public void Dispose()
    {
        foreach (var texture in atlases.SelectMany(levels => levels))
            texture.Dispose();
    }

    private static Texture? NearestReady(Texture[] levels, int wanted)
    {
        for (int distance = 0; distance < levels.Length; distance++)
        {
            if (wanted - distance >= 0 && levels[wanted - distance].IsReady)
                return levels[wanted - distance];
            if (wanted + distance < levels.Length && levels[wanted + distance].IsReady)
                return levels[wanted + distance];
        }
        return null;
    }

    private void Add(Atlas atlas)
    {
        var levels = new Texture[atlas.Levels];
        for (int level = 0; level < levels.Length; level++)
            levels[level] = new Texture(atlas, level, device);
        atlases.Add(levels);
    }

    private void Guess(Atlas atlas, float pixelScale)
    {
        var levels = atlases[atlas.Id];

        // Most sprites are drawn near their own size. The smallest copy is the stand-in of last resort.
        int guess = atlas.LevelFor(pixelScale);
        while (guess < levels.Length - 1 && levels[guess].Bytes > LargestGuess)
            guess++;
        levels[^1].Ask(now);
        levels[guess].Ask(now);
    }
}

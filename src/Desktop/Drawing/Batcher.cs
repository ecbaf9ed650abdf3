/*
 * Arrange turns a frame's quads into batches and a list of quad indices, and a backend reads the
 * two together: each batch owns the next Count entries of Order. Add puts each quad in the batch
 * that BatchFor finds, or in a new one, and links it into that batch's chain through members. A
 * last pass unrolls the chains into order. Both spans view lists that the next Arrange overwrites.
 */
using System.Runtime.InteropServices;
using LanternPairs.Engine.Sprites;

namespace LanternPairs.Desktop.Drawing;

/// <summary>
/// Groups quads into draw calls. A quad joins an earlier batch of its texture and clip when nothing in the batches
/// between overlaps it, so the picture stays the same. Once its lists have grown it allocates nothing.
/// </summary>
public sealed class Batcher
{
    private const int None = -1;

    private readonly List<Batch> batches = [];
    private readonly List<Member> members = [];
    private readonly List<int> order = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The indices of the quads, batch after batch.</summary>
    public ReadOnlySpan<int> Order => CollectionsMarshal.AsSpan(order);

    public void Arrange(ReadOnlySpan<Quad> quads)
    {
        batches.Clear();
        members.Clear();
        foreach (ref readonly var quad in quads)
            Add(quad);

        CollectionsMarshal.SetCount(order, quads.Length);
        int end = 0;
        foreach (ref readonly var batch in Batches)
        {
            end += batch.Count;
            // A chain runs from the newest quad to the oldest, so it is written from the back to
            // restore drawing order. Batches of 2 and 3 quads fill slots 1, 0 and then 4, 3, 2.
            for (int quad = batch.Last, at = end; quad != None; quad = members[quad].Previous)
                order[--at] = quad;
        }
    }

    private static Rect BoundsOf(in Quad quad) =>
        Union(Between(quad.A.Position, quad.B.Position), Between(quad.C.Position, quad.D.Position));

    private static Rect Between(Vector2 a, Vector2 b) => new(Vector2.MinNative(a, b), Vector2.MaxNative(a, b));

    private static Rect Union(Rect a, Rect b) => new(Vector2.MinNative(a.Min, b.Min), Vector2.MaxNative(a.Max, b.Max));

    private void Add(in Quad quad)
    {
        var bounds = BoundsOf(quad);
        int index = BatchFor(quad, bounds);
        if (index == None)
        {
            index = batches.Count;
            batches.Add(new Batch(quad.AtlasId, quad.Level, quad.Clip) { Bounds = bounds, Last = None });
        }

        // Taken after batches may have grown, since growth would leave the reference on the old
        // array.
        ref var batch = ref CollectionsMarshal.AsSpan(batches)[index];
        // Each quad adds one member, in input order, so a member's index is also its quad's index.
        members.Add(new Member(bounds, batch.Last));
        batch.Last = members.Count - 1;
        batch.Count++;
        batch.Bounds = Union(batch.Bounds, bounds);
    }

    private int BatchFor(in Quad quad, Rect bounds)
    {
        // Joining batch i draws the quad before all later batches, so the search stops at the
        // first one it overlaps.
        for (int i = batches.Count - 1; i >= 0; i--)
        {
            ref readonly var batch = ref Batches[i];
            if (batch.AtlasId == quad.AtlasId && batch.Level == quad.Level && batch.Clip == quad.Clip)
                return i;
            if (Overlaps(batch, bounds))
                break;
        }
        return None;
    }

    private bool Overlaps(in Batch batch, Rect bounds)
    {
        // The union may span empty gaps, so a hit is confirmed against each member.
        if (!batch.Bounds.Overlaps(bounds))
            return false;
        for (int quad = batch.Last; quad != None; quad = members[quad].Previous)
        {
            if (members[quad].Bounds.Overlaps(bounds))
                return true;
        }
        return false;
    }

    public record struct Batch(int AtlasId, int Level, Rect Clip)
    {
        public int Count { get; internal set; }

        internal Rect Bounds { get; set; }
        internal int Last { get; set; }
    }

    /// <summary>A quad, linked to the one before it in its batch.</summary>
    private readonly record struct Member(Rect Bounds, int Previous);
}

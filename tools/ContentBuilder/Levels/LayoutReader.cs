/*
 * Turns text drawings of card piles into checked layouts. Read splits a file's lines at each "="
 * header and feeds the rows to a Drawing, which collects piles and, once its last row is in,
 * stacks them into slots. The plans that "|" sets side by side in a row go on from left to right,
 * each resting on the ones before. Any broken rule ends the whole read with a SourceException that
 * names the file and a line.
 */
namespace LanternPairs.ContentBuilder.Levels;

/// <summary>Reads the layout files, whose format artwork/README.md describes.</summary>
public static class LayoutReader
{
    /// <summary>
    /// The area of one card in quarters: 2 * 2 = 4.
    /// </summary>
    private const int Quarters = Slot.Cell * Slot.Cell;

    public static IReadOnlyList<Layout> ReadFolder(string folder)
    {
        var layouts = new List<Layout>();
        // The file system promises no order, and a seeded build depends on the order of this list.
        foreach (string file in Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal))
        {
            Read(file, File.ReadAllLines(file), layouts);
        }

        return layouts;
    }

    /// <summary>Adds the layouts of one file to those read before.</summary>
    public static void Read(string file, IReadOnlyList<string> lines, List<Layout> layouts)
    {
        Drawing? drawing = null;
        foreach (var (index, text) in lines.Index())
        {
            if (text.StartsWith('='))
            {
                // A header closes the drawing before it; the last drawing has no header after it,
                // hence the second call below the loop.
                Finish();
                drawing = new Drawing(file, text[1..].Trim(), index + 1);
            }
            else if (!text.StartsWith('#') && !string.IsNullOrWhiteSpace(text))
            {
                (drawing ?? throw new SourceException(file, "a layout begins with \"= name\"", index + 1))
                    .AddRow(text, index + 1);
            }
        }

        Finish();

        void Finish()
        {
            if (drawing is not null)
            {
                // The list spans the folder, so a name must be unique across files, not just
                // within one.
                layouts.Add(layouts.Exists(other => other.Name == drawing.Name)
                    ? throw drawing.Fault("the name is taken")
                    : drawing.Build());
            }
        }
    }

    private readonly record struct Pile(int Plan, int X, int Y, int Height, int Line);

    private sealed class Drawing(string file, string name, int firstLine)
    {
        private readonly List<Pile> piles = [];
        private int rows;

        public string Name => name;

        public SourceException Fault(string reason, int? line = null) => new(file, $"{name}: {reason}", line ?? firstLine);

        public void AddRow(string text, int line)
        {
            // Rows run downwards while y points up: the first lies at 0, the next at -2. Blank and
            // comment lines never get here, so they leave no gap.
            int y = -Slot.Cell * rows++;
            foreach (var (plan, marks) in text.Split('|').Index())
            {
                // A column is half a cell, so neighbours in a row stand two characters apart.
                foreach (var (x, mark) in marks.Index().Where(column => column.Item is not (' ' or '.')))
                {
                    // The mark gives the height, and a letter also shifts the pile down by half a
                    // cell: "3" and "c" are both three cards high, but "c" lies at y - 1.
                    piles.Add(mark switch
                    {
                        >= '1' and <= '9' => new Pile(plan, x, y, mark - '0', line),
                        >= 'a' and <= 'i' => new Pile(plan, x, y - 1, mark - 'a' + 1, line),
                        _ => throw Fault($"unknown mark '{mark}'", line),
                    });
                }
            }
        }

        public Layout Build()
        {
            var slots = new List<Slot>();
            foreach (var plan in piles.GroupBy(pile => pile.Plan).OrderBy(plan => plan.Key))
            {
                // A copy, since slots grows in the loop: piles of one plan must rest on earlier
                // plans and not on each other.
                Slot[] ground = [.. slots];
                foreach (var pile in plan)
                {
                    Stand(pile, ground, slots);
                }
            }

            return slots.Count is 0 or > Layout.MaxCards || slots.Count % 2 != 0
                ? throw Fault($"{slots.Count} cards; a layout has an even number from 2 to {Layout.MaxCards}")
                : Centred(slots);
        }

        private void Stand(Pile pile, Slot[] ground, List<Slot> slots)
        {
            var foot = new Slot(pile.X, pile.Y, 0);
            if (slots.Skip(ground.Length).Any(foot.Overlaps))
            {
                throw Fault("two piles overlap", pile.Line);
            }

            // One above the highest card underneath, or 0 on bare ground, where DefaultIfEmpty
            // supplies the 0.
            int layer = ground.Where(foot.Overlaps).Select(slot => slot.Layer + 1).DefaultIfEmpty().Max();
            // The layer just below must carry all four quarters. A card at x = 1 over cards at x =
            // 0 and x = 2 in the same row gets 2 + 2 and stands; with one of them missing it gets
            // 2 and is refused.
            if (layer > 0 && ground.Where(slot => slot.Layer == layer - 1).Sum(foot.QuartersShared) < Quarters)
            {
                throw Fault("a card hangs in the air", pile.Line);
            }

            if (layer + pile.Height > Layout.MaxLayers)
            {
                throw Fault($"more than {Layout.MaxLayers} layers", pile.Line);
            }

            slots.AddRange(Enumerable.Range(layer, pile.Height).Select(level => foot with { Layer = level }));
        }

        private Layout Centred(List<Slot> slots)
        {
            // The sum of the extremes is twice the centre. From 0 to 6 the centre is 3; from 0 to
            // 5 it would be 2.5, which whole half cells can't express.
            int twiceX = slots.Min(slot => slot.X) + slots.Max(slot => slot.X);
            int twiceY = slots.Min(slot => slot.Y) + slots.Max(slot => slot.Y);
            if (twiceX % 2 != 0 || twiceY % 2 != 0)
            {
                throw Fault("the width and the height must be whole cells");
            }

            var (x, y) = (twiceX / 2, twiceY / 2);
            var layout = new Layout(name, [.. slots.Select(slot => slot with { X = slot.X - x, Y = slot.Y - y })]);
            if (layout.Size is { x: > Layout.MaxColumns } or { y: > Layout.MaxRows })
            {
                throw Fault($"larger than {Layout.MaxColumns} x {Layout.MaxRows} cells");
            }

            return layout.Blank().Free.Count >= Layout.FewestFreeCards
                ? layout
                : throw Fault($"fewer than {Layout.FewestFreeCards} cards are free at the deal");
        }
    }
}

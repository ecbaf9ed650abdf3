/*
 * Walks through the stops of the gallery tour and measures visible texts and buttons in screen
 * pixels. Faults are gathered during the walk and reported together at the end, so one run shows
 * them all.
 */
using LanternPairs.Engine.Text;
using LanternPairs.Engine.Ui;
using LanternPairs.Gallery;

namespace LanternPairs.Tests.Look;

public class LegibilityTests
{
    private const int SmallestText = 36;
    private const int SmallestTarget = 110;

    [Fact]
    public void EveryTextCanBeReadAndEveryButtonHit()
    {
        // Maps a fault's message to the stop where it first appeared; TryAdd ignores repeats at
        // later stops.
        var firstSeenAt = new Dictionary<string, string>();
        Tour.Walk((stop, game) =>
        {
            foreach (var label in game.World.Scenes.FindAll<Label>().Where(label => label is { Text: not "", Alpha: > 0 }))
                Check(stop, $"The text \"{label.Text}\"", label.DrawnFontSize * label.Node.WorldScale.Y, SmallestText);
            foreach (var button in game.World.Scenes.FindAll<Button>())
            {
                // The smaller side decides, so a wide but flat button still counts as too small.
                var size = ((RectNode)button.Node).ScreenRect.Size;
                Check(stop, $"The button \"{button.Node.Name}\"", Math.Min(size.X, size.Y), SmallestTarget);
            }
        });

        Assert.True(firstSeenAt.Count == 0, string.Join('\n', firstSeenAt.Select(fault => $"{fault.Value}: {fault.Key}")));

        void Check(string stop, string what, float pixels, int least)
        {
            // Rounds first, so that 35.6 passes as 36 and scaling errors cause no fault.
            if (MathF.Round(pixels) < least)
                firstSeenAt.TryAdd($"{what} measures {pixels:0} px, less than {least}.", stop);
        }
    }
}

/*
 * Sends real mouse and key input to the probe on an X server of its own, and checks the event
 * lines that the probe prints. Each test opens the probe, acts through the desktop's helpers and
 * reads on until an expected line. Window pixels count down from the top, but the probe reports
 * points on a 1080 x 1920 field with y counted from the bottom.
 */
using static LanternPairs.Tests.Window.VirtualDesktop;

namespace LanternPairs.Tests.Window;

public class WindowInputTests
{
    // A window manager itself swallows clicks that share a millisecond, so under one they are sent one by one.
    [WindowTheory]
    [InlineData(false, 20)]
    [InlineData(true, 1)]
    public void TwentyInstantClicksAreTwentyPressesAndReleases(bool hasWindowManager, int atOnce)
    {
        using var desktop = new VirtualDesktop(hasWindowManager);
        var probe = desktop.Open(TheProbe);

        var seen = new List<string>();
        for (int sent = 0; sent < 20; sent += atOnce)
        {
            // In a 540 x 960 window the scale is 2, so 270, 710 becomes x = 540 and y = 1920 -
            // 1420 = 500.
            desktop.Click(270, 710, atOnce);
            seen.AddRange(probe.Lines().Where(IsOfPointer).Take(2 * atOnce));
        }
        // A click elsewhere marks the end: pointer lines read before its press are surplus, and
        // make the comparison fail.
        desktop.Click(50, 60);
        seen.AddRange(probe.ReadUntil("press 100 1800").Where(IsOfPointer));

        Assert.Equal(Enumerable.Repeat<string[]>(["press 540 500", "release 540 500"], 20).SelectMany(click => click), seen);
    }

    [WindowFact]
    public void ThePointerIsMappedPastTheBarsAndReleasedOutsideTheWindow()
    {
        using var desktop = new VirtualDesktop(hasWindowManager: true);
        var probe = desktop.Open(TheProbe, size: "670x480");

        desktop.Run($"xdotool mousemove --window {desktop.WindowId} 210 20 mousedown 1 mousemove 1279 1023 mouseup 1");

        // The scale is 480 / 1920 = 1/4, so the field is 270 wide with bars of 200 at the sides:
        // (210 - 200) * 4 = 40 and 1920 - 20 * 4 = 1840.
        probe.ReadUntil("press 40 1840");
        Assert.StartsWith("release", probe.Lines().First(IsOfPointer));
    }

    [WindowFact]
    public void TypingAndEditKeysReachATextField()
    {
        using var desktop = new VirtualDesktop(hasWindowManager: true);
        var probe = desktop.Open(TheProbe);
        desktop.Click(50, 60);
        probe.ReadUntil("release 100 1800");

        // The text goes e, ex, e, ei, and then M lands in front, so the first line with a leading
        // M shows the final text.
        desktop.Run("xdotool key e x BackSpace i Home M");

        Assert.Equal("text Mei", probe.Lines().First(line => line.StartsWith("text M")));
    }

    private static bool IsOfPointer(string line) => line.StartsWith("press") || line.StartsWith("release");
}

/*
 * Checks the conversions between times, spans, numbers and text, along with the messages they log
 * on bad input. The methods under test report failure through a fallback, a null or a false
 * result, so the cases look at both the result and the log. Errors reads the platform's log
 * afresh, so it has to be checked after the calls.
 */
using LanternPairs.Engine;
using LanternPairs.Game.Common;
using LanternPairs.Tests.Engine;

namespace LanternPairs.Tests.Common;

public sealed class FormatTests : EngineTest
{
    private IEnumerable<string> Errors => Test.Platform.Log.Errors;

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("yesterday", true)]
    [InlineData("2026-02-30 10:00:00", true)]
    public void AMissingOrUnreadableTimeBecomesTheOriginalOne(string? text, bool isLogged)
    {
        // The text is passed by reference and rewritten to match the fallback. Null and empty text
        // are taken silently, while 30 February is logged because it has the right form but is no
        // date.
        Assert.Equal(new DateTime(2024, 3, 19), DateTimeUtils.StringToDateTime(ref text));
        Assert.Equal("2024-03-19 00:00:00", text);
        Assert.Equal(isLogged ? ["Parse time failed"] : [], Errors);
    }

    [Fact]
    public void ATimeSurvivesItsTextToTheSecond()
    {
        var time = new DateTime(2026, 12, 1, 23, 4, 5);
        // The 900 ms are cut, not rounded up, so the text still says 23:04:05.
        string? text = DateTimeUtils.ToText(time.AddMilliseconds(900));
        Assert.Equal(time, DateTimeUtils.StringToDateTime(ref text));
    }

    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(35_999, "09:59:59")]
    [InlineData(360_000, "100:00:00")]
    public void TimeDisplayCountsHoursWithoutEnd(int seconds, string text) =>
        Assert.Equal(text, DateTimeUtils.TimeDisplay(seconds));

    [Theory]
    [InlineData(TimeFormat.S, "93784", "93784s")]
    [InlineData(TimeFormat.MS, "1563:04", "1563m 4s")]
    [InlineData(TimeFormat.HM, "26:03", "26h 3m")]
    [InlineData(TimeFormat.HMS, "26:03:04", "26h 3m 4s")]
    [InlineData(TimeFormat.DH, "01:02", "1d 2h")]
    [InlineData(TimeFormat.DHM, "01:02:03", "1d 2h 3m")]
    [InlineData(TimeFormat.DHMS, "01:02:03:04", "1d 2h 3m 4s")]
    [InlineData(TimeFormat.None, null, null)]
    public void TheFirstUnitOfASpanTakesUpTheLargerOnes(TimeFormat format, string? colon, string? brief)
    {
        // 1 day, 2 h, 3 min and 4.9 s make 26 hours, 1563 minutes or 93,784 whole seconds.
        var span = new TimeSpan(1, 2, 3, 4, 900);
        Assert.Equal((colon, brief), (span.ToString(StringFormat.Colon, format), span.ToString(StringFormat.Short, format)));
        Assert.Null(span.ToString(StringFormat.None, format));
        // StringFormat.None logs once in every case; TimeFormat.None makes the other two calls
        // fail as well, hence three.
        Assert.Equal(Enumerable.Repeat("Invalid format", colon is null ? 3 : 1), Errors);
    }

    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(7.5, 8)]
    [InlineData(-0.5, 0)]
    [InlineData(int.MaxValue, null)]
    [InlineData(int.MinValue, null)]
    [InlineData(double.NaN, null)]
    public void ConversionRoundsHalvesToEvenAndRefusesTheExtremes(double value, int? expected)
    {
        // Tuple items are evaluated from left to right, so result is set before it is read. On
        // failure it is 0. Both int limits are refused although they would fit.
        Assert.Equal((expected is not null, expected ?? 0), (value.TryConvertToInt32(out int result), result));
        Assert.Equal(expected is null ? ["Convert double to int32 failed"] : [], Errors);
    }

    [Fact]
    public void ASpanOfTooManySecondsLogsBothFailures()
    {
        // About 922 billion seconds exceed an int. The inner conversion logs first, then the one
        // for spans.
        Assert.False(TimeSpan.MaxValue.TryConvertToSeconds(out _));
        Assert.Equal(["Convert double to int32 failed", "Convert TimeSpan to seconds (int32) failed"], Errors);
    }

    [Fact]
    public void AColouredLogLineCutsItsChannels()
    {
        // 0.5 * 255 = 127.5 is cut to 127, which is 7F; rounding would give 80.
        LogUtils.Log(new Color(1, 0.5f, 0), "hello");
        Assert.Equal(["<color=#FF7F00>hello</color>"], Test.Platform.Log.Lines);
    }
}

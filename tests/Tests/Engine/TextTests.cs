/*
 * Checks text layout, rich markup and editing by looking at the quads that were drawn. Show puts a
 * label on a fresh canvas and steps one frame, after which the inherited Drawn holds one quad per
 * visible letter, outline or inline sprite. Layout tests group or measure these quads. The text
 * field test instead sends typing, keys and taps through the simulated platform and compares the
 * resulting text.
 */
using System.Numerics;
using LanternPairs.Engine;
using LanternPairs.Engine.Scenes;
using LanternPairs.Engine.Sprites;
using LanternPairs.Engine.Text;
using LanternPairs.Engine.Ui;

namespace LanternPairs.Tests.Engine;

public sealed class TextTests : EngineTest
{
    [Theory]
    [InlineData("HHH HHH HH", true, 1000, "8")]
    [InlineData("HHH HHH HH", true, 260, "6 2")]
    [InlineData("HHH HHH HH", true, 150, "3 3 2")]
    [InlineData("HHH HHH HH", false, 150, "8")]
    [InlineData("HHHHHHHH H", true, 150, "8 1")]
    [InlineData("H\nHH", false, 1000, "1 2")]
    public void TextBreaksAtBlanksOrShrinksToStayInsideItsWidth(string text, bool wraps, float width, string lettersByLine)
    {
        // Blanks draw nothing, so "HHH HHH HH" counts eight letters. Without wrapping, or when a
        // single word is wider than the label, the letters stay on one line and must shrink to
        // fit.
        var label = Show(new Label { Text = text, Wraps = wraps }, width);
        // Letters of a line share the height of their first corner; y grows upwards, so descending
        // order reads from top to bottom.
        var lines = Drawn.GroupBy(quad => quad.A.Position.Y).OrderByDescending(line => line.Key);
        Assert.Equal(lettersByLine, string.Join(' ', lines.Select(line => line.Count())));
        Assert.All(Drawn, quad => Assert.True(label.Rect.ScreenRect.Contains(BoundsOf(quad).Center)));
    }

    [Theory]
    [InlineData(TextAlign.Left, 140)]
    [InlineData(TextAlign.Center, 540)]
    [InlineData(TextAlign.Right, 940)]
    public void TextIsAlignedAcrossAndCentredInItsHeight(TextAlign align, float x)
    {
        var label = Show(new Label { Text = "H", Align = align });
        // Turns the expected edge into the letter's centre: half the width to the right for Left,
        // none for Center, half to the left for Right. This relies on the enum counting 0, 1, 2 in
        // that order.
        float inward = (1 - (int)align) * label.DrawnSize.X / 2;
        Near.Equal(new Vector2(x + inward, 960), BoundsOf(Assert.Single(Drawn)).Center, within: 2);
    }

    [Fact]
    public void MarkupColoursLettersAndInsertsSpritesAboveAllOutlines()
    {
        var icon = Sprite.Named("ui/white");
        var blue = new Color(0, 0, 1);
        Show(new Label
        {
            Text = "a<color=#FF0000>b</color>c<sprite=1><sprite=2>",
            IsRich = true,
            Color = blue,
            Outline = Color.Black,
            InlineSprites = index => index == 1 ? icon : null,
        });
        // Outlines of the three letters come first, then the letters, then the sprite. The sprite
        // keeps white instead of the label's blue, and index 2 yields null and adds no quad.
        Assert.Equal(
            [Color.Black, Color.Black, Color.Black, blue, new Color(1, 0, 0), blue, Color.White],
            Drawn.Select(quad => quad.Tint));
        Assert.Equal(icon.Atlas.Id, Drawn[^1].AtlasId);
    }

    [Theory]
    [InlineData("<color=green>", false)]
    [InlineData("<b>1<2<color=#xyz><>", true)]
    [InlineData("\u0007\u2603", false)]
    [InlineData("", true)]
    public void WhatIsNoMarkupIsDrawnLetterForLetter(string text, bool isRich)
    {
        Show(new Label { Text = text, IsRich = isRich });
        // One quad per UTF-16 unit: unknown or unfinished tags, a control character and a symbol
        // all appear as they were typed.
        Assert.Equal(text.Length, Drawn.Length);
    }

    [Fact]
    public void ATextFieldEditsAtItsCaretWhileItHasTheFocus()
    {
        var label = Show(new Label());
        var field = label.Node.Add(new TextField(label, label.Node.Add(new RectNode())) { MaxLength = 6, Text = "ad" });
        Test.Type("unheard");
        // A tap in the middle of "ad" sets the caret between its letters, so the next typing lands
        // there and the control character is dropped.
        Test.Tap(field);
        Assert.True(Test.Platform.WantsTextEntry);
        Test.Type("b\u0007c");
        Assert.Equal("abcd", field.Text);

        // Home makes Left and Backspace do nothing, Delete removes the "a", and Delete at the end
        // does nothing, leaving "bcd". Typing then stops at six characters, "bcdefg", and Left
        // with Backspace removes the "f".
        foreach (var key in new[] { EditKey.Home, EditKey.Left, EditKey.Backspace, EditKey.Delete, EditKey.End, EditKey.Delete })
            Test.Press(key);
        Test.Type("efghij");
        Test.Press(EditKey.Left);
        Test.Press(EditKey.Backspace);
        Assert.Equal("bcdeg", field.Text);

        Test.Tap(Vector2.Zero);
        Test.Type("x");
        Assert.Equal(("bcdeg", false), (field.Text, Test.Platform.WantsTextEntry));

        // The field needs the focus again, so that hiding its node can be seen to end text entry.
        Test.Tap(field);
        field.Node.Active = false;
        Assert.False(Test.Platform.WantsTextEntry);
    }

    private Label Show(Label label, float width = 800)
    {
        AddCanvas().Add(new RectNode().Sized(width, 400).With(label));
        Test.Step();
        return label;
    }
}

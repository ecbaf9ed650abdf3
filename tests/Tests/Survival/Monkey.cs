/*
 * Plays the game with random input, one action for each call of Act. Aimed actions use a
 * SensiblePlayer to find live buttons and matching cards, while blind ones hit any point on or
 * just beside the screen. All choices come from the Random passed in, so a seed can repeat a run.
 * The tally records which buttons were reached and how often text went into a focused field.
 */
using System.Numerics;
using LanternPairs.Engine.Ui;
using LanternPairs.Game.Board.Cards;
using LanternPairs.Game.Screens.Chests;
using LanternPairs.Game.Screens.Popups;

namespace LanternPairs.Tests.Survival;

/// <summary>Hands that do anything at any moment. Aimed taps among the blind ones carry them everywhere.</summary>
internal sealed class Monkey(TestGame game, Random random, Tally tally)
{
    private const double AdSeconds = 5;
    private const double ChestSeconds = 1.5;

    /// <summary>
    /// Rich text tags, a format placeholder, quotes, a lone surrogate and control characters: input
    /// likely to upset code that draws, formats or saves a name.
    /// </summary>
    private static readonly string[] Texts =
        ["Mei", " ", "<color=red>", "<sprite=99>", "{0}", "灯笼", "\"\\", "😀", "\ud800", "\n\t\0", new('W', 40)];

    private readonly SensiblePlayer eyes = new(game, random);

    public bool IsAtChest => game.World.Scenes.FindAll<ChestCinematic>().Any(chest => chest.IsShowing);

    public void Act()
    {
        // Left to chance, a blind tap would claim nearly every chest, and close nearly every advertisement early.
        if (game.World.Time.Scale == 0 && random.Next(8) == 0)
            game.Run(AdSeconds);
        // One time in four it waits and then taps a button; the ordinary action below still
        // follows.
        if (IsAtChest && random.Next(4) == 0)
        {
            game.Run(ChestSeconds);
            TapButton();
        }

        // The limits are running totals out of 100: 34 for a button tap, 6 for a hold, 12 for a
        // blind tap, 5 for a blind drag, 15 for a pair, and so on.
        switch (random.Next(100))
        {
            case < 34: TapButton(); break;
            case < 40: HoldButton(); break;
            case < 52: game.Tap(Anywhere()); break;
            case < 57: game.Drag(Anywhere(), Anywhere(), random.Next(1, 6)); break;
            case < 72: TakePair(); break;
            case < 75: Type(); break;
            case < 80: game.TapMainButton(); break;
            case < 90: game.Step(random.Next(1, 6)); break;
            default: game.Run(random.NextDouble()); break;
        }
    }

    /// <summary>The margin is the dark bars beside the screen.</summary>
    private Vector2 Anywhere() => new(random.Next(-50, 1130), random.Next(-50, 1970));

    /// <summary>
    /// Up to 30 units off centre each way, so that taps are not perfectly aimed.
    /// </summary>
    private Vector2 Near(Card card) => game.ScreenPointOf(card.Node) + new Vector2(random.Next(-30, 30), random.Next(-30, 30));

    /// <summary>Chosen by name first, or a month of days would crowd out the calendar's other buttons.</summary>
    private Vector2 SomeButton()
    {
        // Trailing digits and spaces are dropped, so "Day 3" and "Day 12" would count as one kind.
        var kinds = eyes.LiveButtons().GroupBy(button => button.Node.Name.TrimEnd(" 0123456789".ToCharArray())).ToList();
        if (kinds.Count == 0)
            return Anywhere();
        var kind = kinds[random.Next(kinds.Count)];
        var node = kind.ElementAt(random.Next(kind.Count())).Node;
        tally.Add($"button {node.GetInParents<PopupBase>()?.GetType().Name ?? game.World.Scenes.ActiveName}/{kind.Key}");
        return game.ScreenPointOf(node);
    }

    private void TapButton()
    {
        // Found once and then reused, so repeated taps strike the same spot even if the first one
        // closed or moved the button. Each further tap has one chance in four.
        var point = SomeButton();
        do
            game.Tap(point);
        while (random.Next(4) == 0);
    }

    private void HoldButton()
    {
        var point = SomeButton();
        game.Press(point);
        game.Run(random.NextDouble());
        game.Release(point);
    }

    private void TakePair()
    {
        if (eyes.FindPair() is not var (first, second))
            return;
        // Both points are fixed before the first tap, so the second does not follow a card that
        // moves meanwhile.
        var (from, to) = (Near(first), Near(second));
        if (random.Next(2) == 0)
        {
            game.Drag(from, to, random.Next(1, 6));
            return;
        }
        game.Tap(from);
        game.Tap(to);
    }

    private void Type()
    {
        if (game.World.Scenes.Find<TextField>() is { } field)
            game.Tap(field);
        // Typing goes ahead without focus too, to see that stray text does no harm, but only
        // focused typing is tallied.
        if (game.World.Ui.Focus is not null)
            tally.Add("text typed into a field");
        game.Type(Texts[random.Next(Texts.Length)]);
        game.Press(random.GetItems(Enum.GetValues<EditKey>(), 1)[0]);
    }
}

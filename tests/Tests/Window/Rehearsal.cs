using System.Numerics;
using LanternPairs.Engine;
using LanternPairs.Engine.Ui;
using LanternPairs.Game.Board.Input;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Popups;

namespace LanternPairs.Tests.Window;

/// <summary>
/// Where a new player has to tap, found by playing the shipped level files without a window. A board is the list of its
/// pairs in the order of its solution, and a pair is two screen points.
/// </summary>
internal sealed record Rehearsal(List<Vector2[]>[] Tutorials, List<Vector2[]> FirstLevel, List<Vector2[]> SecondLevel)
{
    /// <summary>Low on the button, beneath where cards lie: a tap too many must do nothing to the board that follows.</summary>
    public static readonly Vector2 MainButton = new(540, World.StandardScreen.Y - 1465);

    public static Rehearsal Play()
    {
        using var game = new TestGame().Start();
        var tutorials = new List<Vector2[]>[GameData.FirstTutorialCount];
        for (int index = 0; index < tutorials.Length; index++)
        {
            tutorials[index] = Solve(game);
            game.RunUntil(() => game.Record.levelTutIndex > index);
            game.Arrive();
        }

        var firstLevel = Solve(game);
        game.AwaitPopup<PopupBase>(PopupId.Win);
        game.RunUntil(() => game.World.Ui.HitsAt(MainButton) is [Button, ..]);
        game.Tap(MainButton);
        game.Arrive();
        game.Tap(MainButton);
        Assert.Null(InputManager.Ins.selectingCard);
        Assert.DoesNotContain(game.World.Ui.HitsAt(MainButton), hit => hit is Button);
        return new Rehearsal(tutorials, firstLevel, Solve(game));
    }

    private static List<Vector2[]> Solve(TestGame game)
    {
        var pairs = new List<Vector2[]>();
        while (game.Core.listCard.Count > 0)
        {
            var places = game.Core.listCard.OrderByDescending(card => card.ShowsHand)
                .Select(card => (Card: card, Point: game.ScreenPointOf(card.Node))).ToList();
            game.Solve(pairs: 1);
            pairs.Add([.. places.Where(place => place.Card.IsTaken).Select(place => place.Point)]);
            Assert.Equal(2, pairs[^1].Length);
        }
        return pairs;
    }
}

/*
 * Checks that level search is repeatable and that the solver and the random player agree on plates
 * and locks. A level is built by hand for the second check, small enough that only one order of
 * play exists.
 */
using LanternPairs.ContentBuilder.Levels;
using LanternPairs.Game.Board.Levels;

namespace LanternPairs.Tests.Content;

public sealed class LevelBuilderTests
{
    [Fact]
    public void TheSameRecipeGivesTheSameBytes()
    {
        var layout = ShippedLevels.Layouts.Single(layout => layout.Name == "Pagoda");
        var recipe = new Recipe(layout, Band.Ordinary, WinRate: 0.7, Seed: 5) { Features = Features.Locks | Features.Plates };

        // The search runs twice from one seed, so any unseeded chance or unstable order would show
        // in the bytes.
        Assert.Equal(LevelWriter.Write([LevelSearch.Find(recipe)]), LevelWriter.Write([LevelSearch.Find(recipe)]));
    }

    /// <summary>A row of four, whose outer pair frees the inner one.</summary>
    [Theory]
    [InlineData(CardType.Dot1, 1, 0, true)]
    [InlineData(CardType.Dot1, 2, 0, false)]
    [InlineData(CardType.Key_3, 0, 3, true)]
    [InlineData(CardType.Key_3, 0, 2, false)]
    [InlineData(CardType.Dot1, 0, 1, false)]
    public void APairBreaksOnePieceAndOpensItsOwnLock(CardType outer, int pieces, int lockId, bool solvable)
    {
        // Ids follow the list: 0 and 1 are the outer cards at x -3 and 3, 2 and 3 the inner ones.
        PlacedCard[] cards = [.. ((int[])[-3, 3, -1, 1]).Select((x, id) => PlacedCard.New(id, new Slot(x, 0, 0)))];
        cards[0].Data.type = cards[1].Data.type = (int)outer;
        (cards[2].Data.goldPieceCount, cards[2].Data.lockID) = (pieces, lockId);
        var level = PlacedCard.ToLevel(cards, new GridSize(4, 1));

        Assert.Equal(solvable, Record.Exception(() => Solver.Solve(level)) is null);
        // With only one possible order, a single random game wins exactly when the solver
        // succeeds, whatever the seed.
        Assert.Equal(solvable ? 1 : 0, new RandomPlayer(level, new Random(1)).WinRate(1));
    }
}

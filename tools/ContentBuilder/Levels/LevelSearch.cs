using LanternPairs.Game.Board.Levels;

namespace LanternPairs.ContentBuilder.Levels;

/// <summary>Deals and measures until a level has the difficulty of its recipe.</summary>
public static class LevelSearch
{
    private const int MostTries = 20_000;
    private const int FewestOpeningMoves = 3;
    private const double LeastScatter = 0.05;
    private const double MostScatter = 4;

    /// <summary>Ever longer trials, so that most deals are dismissed after a few games.</summary>
    private static readonly (int Games, double Tolerance)[] Trials = [(30, 0.15), (200, 0.05), (2000, 0.025)];

    public static LevelData Find(Recipe recipe)
    {
        var random = new Random(recipe.Seed);
        var dealer = new Dealer(recipe, random);
        double scatter = 1;
        for (int i = 0; i < MostTries; i++)
        {
            if (dealer.TryDeal(scatter) is not { } level)
            {
                continue;
            }

            var player = new RandomPlayer(level, random);
            if (player.OpeningMoves() < FewestOpeningMoves)
            {
                continue;
            }

            if (Miss(player, recipe.WinRate) is not { } tooEasyBy)
            {
                return level;
            }

            scatter = Math.Clamp(scatter * (1 + tooEasyBy / 2), LeastScatter, MostScatter);
        }

        throw new SourceException("levels", $"{recipe.Layout.Name}: no deal is won in {recipe.WinRate:P0} of games");
    }

    /// <summary>How far the win rate lies above the wanted one in the first trial that fails; null when none does.</summary>
    private static double? Miss(RandomPlayer player, double winRate)
    {
        foreach (var (games, tolerance) in Trials)
        {
            double miss = player.WinRate(games) - winRate;
            if (Math.Abs(miss) > tolerance)
            {
                return miss;
            }
        }

        return null;
    }
}

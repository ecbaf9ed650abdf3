using LanternPairs.Game.Board.Levels;

namespace LanternPairs.ContentBuilder.Levels;

/// <summary>The yardstick of difficulty: takes any free pair with equal chance and uses no booster.</summary>
public sealed class RandomPlayer(LevelData level, Random random)
{
    private const int TypeLimit = (int)CardType.Key_7 + 1;

    private readonly BoardModel board = new(PlacedCard.AllOf(level));
    private readonly List<(int First, int Second)> pairs = [];
    private readonly int[] wanted = new int[TypeLimit];

    /// <summary>How many different pairs can be the first move.</summary>
    public int OpeningMoves()
    {
        board.Reset();
        FindPairs();
        return pairs.Count;
    }

    public double WinRate(int games) => Enumerable.Range(0, games).Count(_ => Wins()) / (double)games;

    private bool Wins()
    {
        board.Reset();
        int outstanding = 0;
        foreach (var target in level.listTarget)
        {
            outstanding += wanted[target.targetType] = target.targetAmount;
        }

        for (FindPairs(); pairs.Count > 0; FindPairs())
        {
            var (first, second) = pairs[random.Next(pairs.Count)];
            board.Collect(first, second);
            if (wanted[board.TypeOf(first)] > 0)
            {
                wanted[board.TypeOf(first)] -= 2;
                outstanding -= 2;
                if (outstanding == 0)
                {
                    return true;
                }
            }
        }

        return board.CardsLeft == 0;
    }

    private void FindPairs()
    {
        // The free cards of one type form a chain; links count from 1, so that 0 ends it.
        var free = board.Free;
        Span<int> latest = stackalloc int[TypeLimit];
        Span<int> previous = stackalloc int[free.Count];
        pairs.Clear();
        for (int i = 0; i < free.Count; i++)
        {
            int type = board.TypeOf(free[i]);
            (previous[i], latest[type]) = (latest[type], i + 1);
            for (int link = previous[i]; link > 0; link = previous[link - 1])
            {
                pairs.Add((free[link - 1], free[i]));
            }
        }
    }
}

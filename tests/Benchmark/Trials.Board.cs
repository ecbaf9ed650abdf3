using LanternPairs.Game.Board.Rules;
using static LanternPairs.Benchmark.Figures;

namespace LanternPairs.Benchmark;

// The fullest board in a game that has been running for a while.
internal static partial class Trials
{
    private const int Deals = 12;
    private const int PairsOfEachDeal = 8;
    private const int Turns = 20;
    private const int FramesOfEachTurn = 15;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(3);

    private static void Board(HostedGame game)
    {
        var drawn = game.Step;
        MeasureSteps(game);

        game.Deal();
        game.Step = drawn;
        game.Run(2 * Second);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(Second);
        Tell(Figure.BytesAtRest, (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Second);

        MeasureWholeFrames(game);
        Tell(Figure.DrawCalls, game.Host.Renderer.DrawCalls);

        Task.Run(WatchProcessor);
        game.Host.Play();
    }

    /// <summary>The first pairs of many deals, at a brisk three a second, so that the board stays nearly full.</summary>
    private static void MeasureSteps(HostedGame game)
    {
        List<double> steps = [];
        game.Step = () =>
        {
            double time = MillisecondsOf(() => game.World.Step(HostedGame.FrameSeconds));
            if (CoreManager.HasInstance && CoreManager.Ins.collectingCount > 0)
                steps.Add(time);
        };
        game.PassLoadingScreen();
        for (int deal = 0; deal < 2 * Deals; deal++)
        {
            // The first half gives the runtime time to optimise.
            if (deal == Deals)
                steps.Clear();
            foreach (var pair in game.Deal().Take(PairsOfEachDeal))
            {
                game.Take(pair);
                game.Run(Second / 4);
            }
            game.RunUntil(() => CoreManager.Ins.collectingCount == 0);
        }
        Tell(Figure.StepMedian, steps.Median());
        Tell(Figure.StepPercentile99, steps.Percentile(99));
    }

    /// <summary>The game and the bare loop take turns, so that whatever else the computer does slows both alike.</summary>
    private static void MeasureWholeFrames(HostedGame game)
    {
        using var bare = new BareLoop { CardSize = game.CardSize };
        List<double> ours = [], theirs = [];
        for (int turn = 0; turn < Turns; turn++)
        {
            for (int frame = 0; frame < FramesOfEachTurn; frame++)
                theirs.Add(MillisecondsOf(bare.Frame));
            for (int frame = 0; frame < FramesOfEachTurn; frame++)
            {
                game.Host.Renderer.Invalidate();
                ours.Add(MillisecondsOf(game.Step));
            }
        }
        Tell(Figure.WholeFrame, ours.Median());
        Tell(Figure.BareFrame, theirs.Median());
    }

    /// <summary>Runs beside the host's own loop, and ends it.</summary>
    private static void WatchProcessor()
    {
        Tell(Figure.StillPercent, PercentOfACore());
        Send(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        Tell(Figure.MinimisedPercent, PercentOfACore());
        Send(SDL_EventType.SDL_EVENT_QUIT);
    }

    private static double PercentOfACore()
    {
        Thread.Sleep(Settling);
        var before = Environment.CpuUsage.TotalTime;
        Thread.Sleep(Watching);
        return 100 * (Environment.CpuUsage.TotalTime - before) / Watching;
    }

    private static unsafe void Send(SDL_EventType type)
    {
        var message = new SDL_Event { type = (uint)type };
        SDL_PushEvent(&message);
    }
}

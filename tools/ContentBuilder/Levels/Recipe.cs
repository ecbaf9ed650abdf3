using LanternPairs.Game.Board.Levels;

namespace LanternPairs.ContentBuilder.Levels;

[Flags]
public enum Features
{
    None = 0,
    Flip = 1,
    Mystery = 2,
    Locks = 4,
    Plates = 8,
}

/// <summary>The win rates of the random player that a kind of level must keep to.</summary>
public sealed record Band(string Name, double Lowest, double Highest)
{
    public static readonly Band Opening = new("classic 1-9", 0.90, 1);
    public static readonly Band FirstHard = new("classic 10", 0.40, 0.70);
    public static readonly Band Ordinary = new("classic ordinary", 0.40, 0.95);
    public static readonly Band Hard = new("classic hard", 0.10, 0.35);
    public static readonly Band Daily = new("daily", 0.25, 0.70);
    public static readonly Band Journey = new("journey", 0.40, 1);

    public bool Holds(double winRate) => winRate >= Lowest && winRate <= Highest;
}

/// <summary>What one level is to be. <paramref name="WinRate"/> lies far enough inside the band to allow for chance.</summary>
public sealed record Recipe(Layout Layout, Band Band, double WinRate, int Seed)
{
    public Features Features { get; init; }

    /// <summary>The level introduces its one feature with a guided pair.</summary>
    public bool IsLesson { get; init; }

    /// <summary>Leaves out the flowers and symbols, which match although their faces differ.</summary>
    public bool SuitsOnly { get; init; }

    /// <summary>Types of which the level must hold two pairs.</summary>
    public IReadOnlyList<CardType> RequiredTypes { get; init; } = [];

    public int Targets { get; init; }

    public bool Allows(CardType type) => !SuitsOnly || type < CardType.FLOWER;
}

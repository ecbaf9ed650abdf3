using System.Text.Json.Serialization;

namespace LanternPairs.Game.Board.Levels;

/// <summary>One shipped level list, in play order.</summary>
public sealed class LevelDataWrapper
{
    public List<LevelData> listLevel = [];
}

/// <summary>One level, or one resume snapshot.</summary>
public sealed class LevelData
{
    /// <summary>Bottom layer first.</summary>
    public List<CardLayerData> listCardLayer = [];
    public int CardAmount;
    public GridSize LevelSize;
    public int score;
    public int maxScore;
    public List<LevelJourney_Target> listTarget = [];

    [JsonConstructor]
    public LevelData()
    {
    }

    public LevelData(GridSize levelSize, int score = 0, int maxScore = 0)
    {
        LevelSize = levelSize;
        this.score = score;
        this.maxScore = maxScore;
    }
}

/// <summary>A width and a height in card cells.</summary>
public record struct GridSize(int x, int y);

public sealed class CardLayerData
{
    public List<CardData> listCard = [];
}

public sealed class CardData
{
    public int CardId;
    public int type;

    /// <summary>The card's centre within its layer, in world units.</summary>
    [JsonConverter(typeof(PositionConverter))]
    public Vector2 position;
    public bool isForTutorial;
    public bool isHandAnim;
    public bool isFlipCard;
    public bool isMystery;
    public int goldPieceCount;
    public int lockID;

    /// <summary>The cards that lie on this one; only their ids are read.</summary>
    public List<CardData> parentDatas = [];

    [JsonConstructor]
    public CardData()
    {
    }

    public CardData(
        int id, Vector2 position, IEnumerable<CardData> parentDatas, int type, int lockID, bool isMystery, int goldPieceCount)
    {
        CardId = id;
        this.position = position;
        this.parentDatas = [.. parentDatas];
        this.type = type;
        this.lockID = lockID;
        this.isMystery = isMystery;
        this.goldPieceCount = goldPieceCount;
    }
}

/// <summary>One journey goal; during play the amount is what is still to collect.</summary>
public sealed class LevelJourney_Target
{
    public int targetType;
    public int targetAmount;
}

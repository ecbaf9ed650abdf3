using LanternPairs.Game.Screens.Hud;

namespace LanternPairs.Game.Board.Rules;

/// <summary>One collected pair and all that it really changed, which an undo takes back.</summary>
public sealed class Move(Card card1, Card card2, Card? unlockedCard, int lockID, IEnumerable<Card> goldCardBroken)
{
    public readonly Card card1 = card1;
    public readonly Card card2 = card2;
    public readonly List<Card> goldCardBroken = [.. goldCardBroken];
    public readonly int lockID = lockID;
    public Card? unlockedCard = unlockedCard;

    /// <summary>0 until the cards meet.</summary>
    public int score;

    /// <summary>One effect for each card that counted towards a journey target.</summary>
    public List<(LevelJourney_Target Target, LevelJourney_Target_UI Widget, Journey_Collect_Vfx Effect)> JourneyCards { get; } =
        [];
}

/*
 * Runs the hint booster. Hint finds a free pair, lights it and only then spends a hint. The lit
 * cards stay in hintingCards, which IsHinting reads, until StopHintCard clears them when one of
 * them lands. Meanwhile the booster buttons are covered.
 */
using LanternPairs.Game.Screens.Hud;

namespace LanternPairs.Game.Board.Rules;

public sealed partial class CoreManager
{
    private const string HintInTheWay = "Cards are being highlighted";

    public bool IsHinting => hintingCards.Count > 0;

    /// <summary>Highlights a free pair until one of its cards is collected.</summary>
    public void Hint(Action? onSpend)
    {
        if (IsHinting)
        {
            TextAlertController.Ins.ShowAlert("Matchable tiles highlighted!", Vector2.Zero);
            return;
        }
        if (IsBusy)
            return;
        if (Record.hint_amount <= 0)
        {
            UIManager.Ins.OpenPopup(PopupId.MoreHint);
            return;
        }

        InputManager.Ins.UnSelectCard();
        hintingCards.AddRange(FindFreePair());
        CoverBoosters(IsHinting);
        // Without a free pair the list is still empty here, so the covers are already off again
        // and no hint is spent.
        if (!IsHinting)
            return;

        hintingCards.ForEach(card => card.LoopingHint());
        DataManager.Ins.ChangeHintAmount(-1);
        onSpend?.Invoke();
        DataManager.Ins.IncreaseDailyTask(TaskType.Use_Hint, 1);
        Hud.hint_button.SetupAmount(Record.hint_amount);
    }

    public void StopHintCard()
    {
        hintingCards.ForEach(card => card.StopHinting());
        hintingCards.Clear();
        CoverBoosters(false);
    }

    private static void CoverBoosters(bool on)
    {
        Hud.hint_button.SetCover(on);
        Hud.shuffle_button.SetCover(on);
        Hud.undo_button.SetCover(on);
    }

    /// <summary>The pair that is completed first along the board list, or no cards.</summary>
    private Card[] FindFreePair()
    {
        // Holds the first free card met of each type. For free cards of types 5, 7, 9, 7, 5 the
        // second 7 completes a pair before the second 5 is reached, so the two 7s are returned.
        var met = new Dictionary<CardType, Card>();
        foreach (var card in listCard.Where(card => card.IsSelectable))
        {
            if (!met.TryAdd(card.cardType, card))
                return [met[card.cardType], card];
        }
        return [];
    }
}

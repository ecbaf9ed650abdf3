/*
 * Takes back the newest entry of historyMovedCards. Undo turns the request down while the board
 * cannot take it, and TakeBack then restores the cards, lock, plates, targets and score from what
 * the Move recorded. From the start until the first card's callback, isUndo_ing makes IsBusy true.
 */
using LanternPairs.Game.Screens.Hud;

namespace LanternPairs.Game.Board.Rules;

public sealed partial class CoreManager
{
    private static readonly Vector2 AboveBoosters = new(0, -400);

    public bool IsCanUndo => historyMovedCards.Count > 0;

    /// <summary>Takes back the last pair. It is free, but reports a spend like the others.</summary>
    public void Undo(Action? onSpend)
    {
        if (IsHinting)
        {
            TextAlertController.Ins.ShowAlert(HintInTheWay, Vector2.Zero);
            return;
        }
        if (IsBusy)
            return;
        if (!IsCanUndo)
        {
            TextAlertController.Ins.ShowAlert("It's the last step now", AboveBoosters);
            return;
        }
        if (listCard.Count == 0)
            return;

        Feedback.Play(SoundId.Undo);
        // Set before TakeBack, whose callback clears it; set later, it could outlast the undo and
        // leave the board busy.
        isUndo_ing = true;
        StopHintCard();
        TakeBack(historyMovedCards.Last());
        historyMovedCards.RemoveAt(historyMovedCards.Count - 1);

        InputManager.Ins.UnSelectCard();
        onSpend?.Invoke();
        // Read after the removal above, so undoing the only move covers the button.
        Hud.undo_button.SetCover(!IsCanUndo);
        CheckMoveable(out _);
        LevelController.Ins.SaveCurrentLevel();
    }

    private void TakeBack(Move move)
    {
        move.card1.SetupAfterUndo(() => isUndo_ing = false);
        move.card2.SetupAfterUndo(null);
        if (move.unlockedCard is { } unlocked)
        {
            unlocked.SetLock(move.lockID, isLevelDesign: false);
            lockedCard.Add(unlocked);
        }
        move.goldCardBroken.ForEach(card => card.RevertGold());
        ReturnJourneyCards(move);

        currentScore -= move.score;
        DataManager.Ins.IncreaseDailyTask(TaskType.Match_Tiles, -1, (int)move.card1.cardType);
        // Comes after the subtraction, because it also redraws the score text.
        ResetCombo();
    }
}

using LanternPairs.Game.Screens.Hud;

namespace LanternPairs.Game.Board.Rules;

public sealed partial class CoreManager
{
    private const float GatheredSeconds = 0.7f;

    /// <summary>A quarter of the cards at the last shuffle.</summary>
    public int maxMove;

    /// <summary>Goes on with a lost level; it spends a shuffle like any other.</summary>
    public void ShuffleRevive()
    {
        isLevelEnded = false;
        StartRoutine(Shuffle(null));
    }

    /// <summary>
    /// Deals the types anew, with a run of free pairs. Places, locks, plates and hidden faces stay where they are.
    /// </summary>
    public IEnumerator<Wait> Shuffle(Action? onSpend)
    {
        if (IsHinting)
        {
            TextAlertController.Ins.ShowAlert(HintInTheWay, Vector2.Zero);
            yield return Wait.NextFrame;
        }
        if (IsBusy || IsHinting)
            yield break;
        if (Record.shuffle_amount <= 0)
        {
            UIManager.Ins.OpenPopup(PopupId.MoreShuffle);
            yield break;
        }

        SpendShuffle(onSpend);
        foreach (var (index, card) in listCard.Index())
        {
            card.linkedData.CardId = index;
            card.StartShuffle();
        }
        maxMove = listCard.Count / 4;
        new ShufflePlan(listCard, lockedCard).DealTypes(Math.Max(maxMove, GameManager.Ins.Config.minMoveAmountAfterShuffle));

        // The shuffle is paid for, so its result is kept from now on, also for a player who leaves before it shows.
        LevelController.Ins.SaveCurrentLevel();
        MarkChallengeInProgress();

        yield return Wait.Seconds(GatheredSeconds);
        listCard.ForEach(card => card.SetupAfterShuffle(card.cardType));
        historyMovedCards.Clear();
        Hud.undo_button.SetCover(true);

        yield return Wait.Seconds(Card.ShuffleSeconds);
        isShuffling = false;
        CheckMoveable(out _);
        Hud.shuffle_button.SetInteractable(true);
        LevelController.Ins.SaveCurrentLevel();
    }

    private void SpendShuffle(Action? onSpend)
    {
        DataManager.Ins.ChangeShuffleAmount(-1);
        onSpend?.Invoke();
        DataManager.Ins.IncreaseDailyTask(TaskType.Use_Shuffle, 1);
        Hud.shuffle_button.SetupAmount(Record.shuffle_amount);
        Feedback.Play(SoundId.Shuffle);
        Hud.shuffle_button.SetInteractable(false);
        StopHintCard();
        InputManager.Ins.UnSelectCard();
        ResetCombo();
        isShuffling = true;
    }
}

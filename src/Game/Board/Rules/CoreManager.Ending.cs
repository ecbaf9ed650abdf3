/*
 * Decides how a level ends once the board is won or has no move left. CheckWin and CheckLose are
 * coroutines that share isLevelEnded, so whichever raises it first keeps the other from ending the
 * level too. A win then goes on by mode, while a loss darkens the cards before its popup opens.
 */
namespace LanternPairs.Game.Board.Rules;

// Winning and losing.
public sealed partial class CoreManager
{
    private const float WinPause = 0.5f;
    private const float DarkeningSeconds = 1.5f;

    private bool IsWon => listCard.Count == 0 || AreTargetsMet;

    public IEnumerator<Wait> CheckWin()
    {
        if (isLevelEnded)
            yield break;
        // Raised before the pause, so that another pair landing within that half second does not
        // start a second win.
        isLevelEnded = true;
        yield return Wait.Seconds(WinPause);
        // The board is examined again after the pause; if it is no longer won, the flag is dropped
        // so that the level can still end later.
        if (!IsWon)
        {
            isLevelEnded = false;
            yield break;
        }

        switch (GameManager.Ins.CurrentMode)
        {
            case GameMode.Journey_Mode:
                StartRoutine(FinishJourneyLevel());
                break;
            // Must stand before the general case, which would otherwise open the win popup for a
            // tutorial level.
            case GameMode.Normal_Mode when !Record.isFirstTutorialEnded:
                FinishTutorialLevel();
                break;
            case var mode:
                UIManager.Ins.CloseAll();
                playTime = SecondsPlayed;
                if (mode == GameMode.Normal_Mode)
                    Record.playingData.last_win_play_time += playTime;
                UIManager.Ins.OpenPopup(PopupId.Win, currentScore);
                break;
        }
    }

    public IEnumerator<Wait> CheckLose()
    {
        UIManager.Ins.EnableBlocker();
        if (!CheckMoveable(out _) && !isLevelEnded)
        {
            isLevelEnded = isLosing = true;
            int freeCards = listCard.Count(card => card.IsSelectable);
            listCard.ForEach(card => card.SetDarkenOnLose());
            yield return Wait.Seconds(DarkeningSeconds);

            playTime = SecondsPlayed;
            UIManager.Ins.CloseAll();
            UIManager.Ins.OpenPopup(PopupId.Lose, freeCards);
            isLosing = false;
        }
        UIManager.Ins.DisableBlocker();
    }

    private static void FinishTutorialLevel()
    {
        if (++Record.levelTutIndex >= GameData.FirstTutorialCount)
            Record.EndFirstTutorial(GameManager.Ins.Config);
        SceneLoader.Ins.LoadScene(SceneId.Game);
    }
}

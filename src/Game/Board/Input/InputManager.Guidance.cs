namespace LanternPairs.Game.Board.Input;

// The two ways in which a player is led: the tutorial's hand, and a suggestion after a while of doing nothing.
public sealed partial class InputManager
{
    private const float FirstIdleSeconds = 15;

    /// <summary>Seconds until the next booster suggestion.</summary>
    public float idleTimeCounter = FirstIdleSeconds;

    private Card? tutCard1;
    private Card? tutCard2;

    /// <summary>The card that the hand points at, and the only one that can be pressed.</summary>
    public Card? currentTutCard { get; private set; }

    public void InitTutorialCard()
    {
        Log.Info("Init tut input");
        if (!LevelController.Ins.IsCurrentLevelTutorial && DataManager.Record.isFirstTutorialEnded)
            return;

        Log.Info("Init tut");
        currentTutCard = tutCard1 = Core.listCard.Find(card => card.linkedData.isHandAnim);
        tutCard2 = Core.listCard.FindLast(card => card.linkedData.isHandAnim);
        if (currentTutCard is null)
            return;
        Log.Info("Init tut 2");
        currentTutCard.SetHandAnim(true);
    }

    private bool PassesTutorialGate(Card pressed)
    {
        if (!Core.isTut_ing || currentTutCard is null)
            return true;
        if (pressed != currentTutCard)
            return false;

        pressed.SetHandAnim(false);
        if (pressed == tutCard1)
            (currentTutCard = tutCard2)?.SetHandAnim(true);
        return true;
    }

    private void CountIdleTime()
    {
        int patience = GameManager.Ins.Config.maxIdleTime;
        if (Pointer.WasPressed)
        {
            idleTimeCounter = patience;
            BoosterTutorialController.Ins.HideAllSuggest();
        }
        if (!DataManager.Record.isFirstTutorialEnded || Core.isTut_ing)
            return;

        if (idleTimeCounter <= 0)
        {
            BoosterTutorialController.Ins.ShowTutorial();
            idleTimeCounter = patience;
        }
        else if (UIManager.Ins.popupOpenCount == 0)
        {
            idleTimeCounter -= World.Time.Delta;
        }
    }
}

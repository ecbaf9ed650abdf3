/*
 * Counts collected cards against a journey level's targets and shows each one on the HUD.
 * PlayJourneyCollectVfx lowers the target and notes on the Move what it touched, and
 * ReturnJourneyCards reads those notes to reverse it. FinishJourneyLevel is the routine that
 * closes a completed level and leads to the Journey scene.
 */
using LanternPairs.Game.Screens.Hud;

namespace LanternPairs.Game.Board.Rules;

// A journey level's targets. The level's record counts a card at once, its widget when the effect arrives.
public sealed partial class CoreManager
{
    private const float JourneyCheerSeconds = 1.6f;

    private static List<LevelJourney_Target> Targets =>
        GameManager.Ins.CurrentMode == GameMode.Journey_Mode ? LevelController.Ins.currentLevelData?.listTarget ?? [] : [];

    /// <summary>
    /// TrueForAll holds for an empty list, so the count check keeps a mode without targets from
    /// counting as won.
    /// </summary>
    private static bool AreTargetsMet => Targets.Count > 0 && Targets.TrueForAll(target => target.targetAmount == 0);

    public void PlayJourneyCollectVfx(Vector2 centerPos, CardType cardType, Move move)
    {
        // Target and widget must both be found before anything changes. With 1 card left to
        // collect, a pair's second card finds no target and leaves no entry, so an undo gives back
        // 1 and not 2.
        if (Targets.Find(target => target.targetType == (int)cardType && target.targetAmount > 0) is not { } target
            || Hud.journeyTargetList.Find(widget => widget.typeTarget == cardType) is not { } widget)
        {
            return;
        }

        var effect = Journey_Collect_Vfx.Build();
        Hud.journey_tf.Add(effect.Node).Position = World.MainCamera!.WorldToScreen(centerPos.WithZ()).WithZ();
        effect.SetupAndPlay(widget.attractor, widget.OnCollectCard);
        target.targetAmount--;
        move.JourneyCards.Add((target, widget, effect));
    }

    private static void ReturnJourneyCards(Move move)
    {
        foreach (var (target, widget, effect) in move.JourneyCards)
        {
            target.targetAmount++;
            // An effect still in flight has not reached the widget, so only the target's amount is
            // put back for it.
            if (effect.HasArrived)
                widget.OnReturnCard();
            effect.Node.DestroyNow();
        }
    }

    private IEnumerator<Wait> FinishJourneyLevel()
    {
        Record.journeyLevelIndex++;
        Record.playingJourneyLevelIndex = -1;
        UIManager.Ins.CloseAll();
        UIManager.Ins.EnableBlocker();
        AudioManager.Ins.AdjustMusicVolumn(0, AudioManager.Ins.PlaySound(SoundId.Win));
        TextAlertController.Ins.ShowAlert("Journey level complete!", Vector2.Zero);

        yield return Wait.Seconds(JourneyCheerSeconds);
        SceneLoader.Ins.LoadScene(SceneId.Journey);
    }
}

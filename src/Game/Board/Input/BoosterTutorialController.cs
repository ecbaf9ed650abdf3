/*
 * Points an idle player at a booster button, or opens one of three overlays. InputManager's idle
 * count calls ShowTutorial, which does nothing while a suggestion or an overlay is up; otherwise
 * it picks a button at random and saves the data. A press of the pointer hides the suggestions
 * again. The overlays open through their own methods, which do not ask whether another is showing.
 */
using LanternPairs.Game.Screens.Hud;

namespace LanternPairs.Game.Board.Input;

/// <summary>Points an idle player at a booster, and opens the overlays that introduce the boosters.</summary>
public sealed class BoosterTutorialController : Singleton<BoosterTutorialController>
{
    public BoosterTutorial tut_shuffle = null!;
    public BoosterTutorial tut_hint = null!;
    public BoosterTutorial tut_undo = null!;
    public bool isShowingSuggest;

    private static FormGame Hud => FormGame.Ins;

    public bool HasTutorialShowing() =>
        isShowingSuggest || tut_shuffle.Node.IsActiveInScene || tut_hint.Node.IsActiveInScene || tut_undo.Node.IsActiveInScene;

    public void ShowTutorial()
    {
        if (HasTutorialShowing())
            return;
        ShowRandomSuggest();
        DataManager.Ins.SaveData();
    }

    public void ShowRandomSuggest()
    {
        if (CoreManager.Ins.IsHinting)
            return;
        // A roll of 2 with nothing to undo gives null, so that call suggests nothing instead of
        // rolling again.
        BoosterButton? chosen = World.Random.Next(3) switch
        {
            0 => Hud.shuffle_button,
            1 => Hud.hint_button,
            _ => CoreManager.Ins.IsCanUndo ? Hud.undo_button : null,
        };
        chosen?.ShowSuggest();
    }

    public void HideAllSuggest()
    {
        Hud.shuffle_button.HideSuggest();
        Hud.hint_button.HideSuggest();
        Hud.undo_button.HideSuggest();
    }

    public void ShowTutorialShuffle() => tut_shuffle.Open();

    public void ShowTutorialHint() => tut_hint.Open();

    public void ShowTutorialUndo()
    {
        if (!CoreManager.Ins.IsCanUndo)
            return;
        tut_undo.Open();
        DataManager.Record.isShownUndoTut = true;
    }
}

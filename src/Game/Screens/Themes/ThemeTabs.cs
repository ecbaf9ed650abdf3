/*
 * Ties each tab to its fields in the saved record and to the effect of a new choice.
 * ThemeTab.ClickSelectSet writes the id through ChosenId and then calls OnChanged, which updates
 * the scene where needed and raises the popup's flag.
 */
using LanternPairs.Game.Screens.Hud;

namespace LanternPairs.Game.Screens.Themes;

public sealed class CardSetTab() : ThemeTab("Ingame_theme_cardset", "Theme_tileset")
{
    /// <summary>
    /// Returned by reference, so that an assignment to ChosenId in ThemeTab writes straight into
    /// the record.
    /// </summary>
    public override ref int ChosenId => ref Record.cardThemeSet_ID;
    public override List<int> UnlockedIds => Record.cardSet_ID_unlocked;

    protected override void OnChanged(SceneId scene)
    {
        // CoreManager is called only in these two scenes; elsewhere the choice is just recorded
        // and flagged.
        if (scene is SceneId.Game or SceneId.DailyChallenge)
            CoreManager.Ins.SetNewThemeAllCard();
        popupTheme.CardSetChanged = true;
    }
}

public sealed class BackgroundTab() : ThemeTab("Ingame_theme_bg", "Theme_background")
{
    public override ref int ChosenId => ref Record.background_ID;
    public override List<int> UnlockedIds => Record.bg_ID_unlocked;

    protected override void OnChanged(SceneId scene)
    {
        if (scene == SceneId.Game)
            FormGame.Ins.SetBackground();
        popupTheme.BackgroundChanged = true;
    }
}

/// <summary>Has nothing to apply: the effect is looked up for each collected pair.</summary>
public sealed class MatchingVfxTab() : ThemeTab("Ingame_theme_matching", "Theme_matching")
{
    public override ref int ChosenId => ref Record.matchingVFX_ID;
    public override List<int> UnlockedIds => Record.matching_ID_unlocked;

    protected override void OnChanged(SceneId scene) => popupTheme.MatchingFxChanged = true;
}

/*
 * Registers the builders of the popups as templates, so that a popup can be made from its id.
 * GameApp.Start calls Register before it loads the first scene.
 */
using LanternPairs.Game.Daily.Challenge;
using LanternPairs.Game.Daily.Tasks;
using LanternPairs.Game.Screens.Offers;
using LanternPairs.Game.Screens.Results;
using LanternPairs.Game.Screens.Settings;
using LanternPairs.Game.Screens.Themes;

namespace LanternPairs.Game.Scenes;

/// <summary>The template of every popup.</summary>
internal static class PopupCatalog
{
    public static void Register(Resources resources)
    {
        Add(PopupId.Win, PopupWin.Build);
        Add(PopupId.Lose, PopupLose.Build);
        Add(PopupId.MoreShuffle, PopupMoreShuffle.Build);
        Add(PopupId.MoreHint, PopupMoreHint.Build);
        Add(PopupId.Setting, PopupSetting.Build);
        Add(PopupId.Info, PopupInfo.Build);
        Add(PopupId.HowToPlay, PopupHowToPlay.Build);
        Add(PopupId.NoInternet, PopupNoInternet.Build);
        Add(PopupId.DailyChallenge, PopupDailyChallenge.Build);
        Add(PopupId.Trophies, PopupTrophies.Build);
        Add(PopupId.GetLantern, PopupGetLantern.Build);
        Add(PopupId.Theme, PopupTheme.Build);
        Add(PopupId.DailyTask, PopupDailyTask.Build);

        // The key is "Popup" plus the name of the enum member, so PopupId.Win is stored as
        // "PopupWin", and renaming a member renames its template. The builder is only handed over
        // here, not run.
        void Add(PopupId id, Func<PopupBase> build) => resources.AddTemplate($"Popup{id}", build);
    }
}

namespace LanternPairs.Game.Screens.Popups;

/// <summary>Each has a template named "Popup" and its name.</summary>
public enum PopupId
{
    Win = 0,
    Lose = 1,
    Setting = 2,
    Theme = 3,
    Info = 4,
    MoreShuffle = 5,
    MoreHint = 6,
    NoInternet = 9,
    HowToPlay = 10,
    DailyChallenge = 12,
    Trophies = 13,
    GetLantern = 14,
    DailyTask = 15,
}

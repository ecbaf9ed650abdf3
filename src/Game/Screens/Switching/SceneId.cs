namespace LanternPairs.Game.Screens.Switching;

/// <summary>Each scene is named after its id.</summary>
public enum SceneId
{
    None = -1,
    Load,
    Home,
    Game,
    DailyChallenge,
    Journey,
}

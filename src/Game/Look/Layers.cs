namespace LanternPairs.Game.Look;

/// <summary>
/// The order of the canvases, back to front; the cards lie between the first two. The curtain is the home screen's
/// backdrop, so the home screen lies above it and above the cover that hides a board scene.
/// </summary>
public static class Layers
{
    public const int Background = -10;
    public const int Hud = 0;
    public const int BoardPopups = 10;
    public const int Chest = 15;
    public const int Cover = 20;
    public const int Curtain = 21;
    public const int Home = 25;
    public const int HomePopups = 26;
    public const int Notice = 30;
    public const int CoverHits = 35;
    public const int AdRequest = 50;
    public const int Loading = 60;
    public const int Cheats = 70;
}

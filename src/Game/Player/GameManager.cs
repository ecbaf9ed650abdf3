namespace LanternPairs.Game.Player;

public enum GameMode
{
    Normal_Mode,
    DC_Mode,
    Journey_Mode,
}

public sealed class GameSettings
{
    public bool IsEnableAds = true;
}

/// <summary>Carries the tuning values, the mode being played and the game clock.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const int FrameRate = 120;

    public GameConfig config = new();
    [ExposedAsset]
    public GameSettings gameSettings = new();
    public DateTime startupTime;
    public GameMode CurrentMode;

    public GameConfig Config => config;

    /// <summary>The clock for every decision about dates. Setting the device's clock during a run does not move it.</summary>
    public DateTime Now => startupTime + SinceStart;

    private static TimeSpan SinceStart => World.Platform.Clock.SinceStart;

    public void SetStartupTime(DateTime time) => startupTime = time;

    public bool IsInternetAvailable() => World.Platform.IsNetworkReachable;

    protected override void Awake()
    {
        World.TargetFrameRate = FrameRate;
        startupTime = World.Time.DeviceNow - SinceStart;
        CurrentMode = GameMode.Normal_Mode;
    }
}

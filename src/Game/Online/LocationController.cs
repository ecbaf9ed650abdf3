namespace LanternPairs.Game.Online;

/// <summary>Picks a new player's card set by the time zone of their IP address.</summary>
public sealed class LocationController : Singleton<LocationController>
{
    /// <summary>Seconds before silence is logged. The request itself has no time-out.</summary>
    private const float Patience = 30;

    /// <summary>Empty in a build that must make no request.</summary>
    private string apiUrl { get; init; } = "";

    public static Node Build(string apiUrl) =>
        new Node(nameof(LocationController)).With(new LocationController { apiUrl = apiUrl });

    public void Initialize()
    {
        if (apiUrl != "" && GameManager.Ins.IsInternetAvailable() && DataManager.Record.isFirstAppOpen)
            StartRoutine(GetLocation());
    }

    public IEnumerator<Wait> GetLocation()
    {
        var request = World.Web.Get(apiUrl);
        var reminder = After(Patience, () => Log.Warning("The region lookup has not answered yet."));
        yield return Wait.Until(() => request.IsDone);
        reminder.Stop();

        var answer = request.Answer!;
        if (answer.Error is not null)
        {
            Log.Error("Error: " + answer.Error);
            Choose(isAmerica: true);
            yield break;
        }

        Log.Info("Response: " + answer.Body);
        if (LocationData.Read(answer.Body)?.timezone is not { } timezone)
        {
            Log.Warning("The answer of the region lookup names no time zone.");
            yield break;
        }

        Log.Info("TimeZone: " + timezone);
        Choose(timezone.Contains("America/", StringComparison.Ordinal));
    }

    private static void Choose(bool isAmerica)
    {
        DataManager.Record.isAmericaZone = isAmerica;
        DataManager.Record.cardThemeSet_ID = (int)(isAmerica ? CardSetName.Poker : CardSetName.Simple);
    }
}

/*
 * Builds the managers and online services for tests and offers helpers to start them and to move
 * time. The constructor only puts them together; Started or StartAnalytics then initializes them,
 * and Scripted does both with a given mediation client.
 */
using LanternPairs.Engine.Scenes;
using LanternPairs.Game.Online;
using LanternPairs.Game.Player;
using LanternPairs.Services;

namespace LanternPairs.Tests.Online;

/// <summary>The facades, the record and the tuning values, without any screen. Nothing is initialized yet.</summary>
internal sealed class OnlineWorld : TestWorld
{
    public OnlineWorld(Settings? settings = null, Func<ServiceClients, ServiceClients>? replace = null)
    {
        settings ??= new Settings();
        var gameSettings = new GameSettings { IsEnableAds = settings.Ads };
        var clients = ServiceClients.BuiltIn(World, settings);
        World.Scenes.Add(GameManager.Build(gameSettings).Node);
        World.Scenes.Add(DataManager.Build().Node);
        // The replacement receives the built-in clients, so a test can swap one and keep the
        // others.
        World.Scenes.Add(OnlineServices.Build(settings, gameSettings, replace?.Invoke(clients) ?? clients));
    }

    public bool IsBlocked => Find("AdBlocker") is not null;
    public Node? Ad => Find("FullScreenAd");

    public static OnlineWorld Scripted(ScriptedMediation client, bool ads = true) =>
        new OnlineWorld(new Settings { Ads = ads }, clients => clients with { Mediation = client }).Started();

    /// <summary>Starts the services in the order of the game's start-up, and lets the first ads load.</summary>
    public OnlineWorld Started()
    {
        DataManager.Ins.LoadData();
        StartAnalytics();
        MaxManager.Ins.Initialize();
        AdMobManager.Ins.Initialize();
        AppsflyerEventRegister.StartRevenueReporting();
        Step(3);
        return this;
    }

    public void StartAnalytics()
    {
        FirebaseManager.Ins.Initialize();
        // The first step lets the start get under way before the requests are awaited, and the
        // last one lets the game take in their answers.
        Step();
        FinishRequests();
        Step();
    }

    /// <summary>
    /// Moves the platform's clock without running a step of the world.
    /// </summary>
    public void PassRealTime(double seconds) => Platform.Clock.Pass(TimeSpan.FromSeconds(seconds));

    public void OpenInterstitialGates()
    {
        // Index 10 is level 11, and 121 seconds are one more than the pause.
        DataManager.Record.levelIndex = 10;
        PassRealTime(121);
    }

    public void LeaveAndReturn()
    {
        World.ReportForeground(false);
        World.ReportForeground(true);
        Step(2);
    }
}

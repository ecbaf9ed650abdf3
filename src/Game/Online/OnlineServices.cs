using LanternPairs.Services;

namespace LanternPairs.Game.Online;

public static class OnlineServices
{
    /// <summary>Every facade, under one node that outlives the scenes. None does anything before its Initialize.</summary>
    public static Node Build(Settings settings, GameSettings gameSettings, ServiceClients clients) =>
        new Node(nameof(OnlineServices)).With(
            new PersistentObject(),
            FirebaseManager.Build(clients),
            AppsflyerEventRegister.Build(clients.Attribution),
            MaxManager.Build(settings, gameSettings, clients),
            AdMobManager.Build(settings.AppOpenAdUnitId, gameSettings, clients.AppOpen),
            LocationController.Build(settings.RegionUrl));
}

using LanternPairs.Engine.Sprites;

namespace LanternPairs.Services.Ads.House;

/// <summary>What a house ad advertises: a stall of the game's own festival.</summary>
internal sealed record Stall(string Name, string Slogan, Sprite Poster, Sprite Thumb);

/// <summary>Hands out the stalls in turn. Like any ad network, it has nothing to give without a connection.</summary>
internal sealed class StallRota(World world)
{
    public const string NetworkName = "house";

    public static readonly AdError NoNetwork = new("The network is unreachable.");

    private static readonly (string Name, string Slogan)[] Stalls =
    [
        ("Moon Gate Tea House", "Rest a while over a warm cup."),
        ("Butterfly Kites", "Painted by hand, carried by the wind."),
        ("Jade Rabbit Bakery", "Mooncakes, fresh every evening."),
    ];

    private int turn;

    /// <summary>House ads earn nothing.</summary>
    public static AdInfo Impression(string unitId) => new(unitId, NetworkName, Placement: "", Revenue: 0);

    public Stall? Next()
    {
        if (!world.Platform.IsNetworkReachable)
            return null;
        var (name, slogan) = Stalls[turn];
        int number = turn + 1;
        turn = number % Stalls.Length;
        return new Stall(name, slogan, world.Art.Sprite($"ads/poster-{number}"), world.Art.Sprite($"ads/thumb-{number}"));
    }
}

namespace LanternPairs.Game.Online;

/// <summary>A value's name is the property's name at the analytics service.</summary>
public enum UserProperty
{
    level,
    day_played,
    watch_ads_reward,
    watch_ads_inter,
}

/*
 * Turns each game event into one LogEvent call with a fixed name and a fixed list of parameters.
 * The small helpers at the end build the parameters, so that shared keys such as "level" and
 * "placement" are spelled in one place. LogEvent then passes the event to the analytics client
 * only while Gate is open, so a call made before start-up has finished is not kept for later.
 * Callers pass level indexes that count from 0, and the reports receive levels that count from 1.
 */
using System.Globalization;
using LanternPairs.Services.Analytics;

namespace LanternPairs.Game.Online;

// The event vocabulary. Reports depend on every name, and on the order and kind of the parameters.
public sealed partial class FirebaseManager
{
    /// <summary>
    /// Put before both card and background names: "panda" is sent as "ingame_theme_panda".
    /// </summary>
    private const string ThemePrefix = "ingame_theme_";

    public void level_start(int levelIndex) => LogEvent("level_start", Level(levelIndex));

    public void checkpoint_start(int levelIndex) => LogEvent("checkpoint_start", Level(levelIndex));

    /// <summary>
    /// Eight ints in a row mean that the compiler cannot notice two swapped arguments, so check
    /// callers against this order. The level goes out as text, the other seven as numbers.
    /// </summary>
    public void checkpoint_end(
        int levelIndex,
        int restart_button,
        int total_duration,
        int restart_level,
        int lose_level,
        int booster_spend,
        int remaining_booster,
        int duration_win) =>
        LogEvent(
            "checkpoint_end",
            Level(levelIndex),
            Whole("restart_button", restart_button),
            Whole("total_duration", total_duration),
            Whole("restart_level", restart_level),
            Whole("lose_level", lose_level),
            Whole("booster_spend", booster_spend),
            Whole("remaining_booster", remaining_booster),
            Whole("duration_win", duration_win));

    /// <summary>
    /// The key "loseType" is in camel case, unlike its neighbours, and has to stay so for the
    /// reports to match.
    /// </summary>
    public void level_fail(int levelIndex, string loseType) =>
        LogEvent("level_fail", Level(levelIndex), Text("loseType", loseType));

    public void level_complete(int levelIndex, int duration) =>
        LogEvent("level_complete", Level(levelIndex), Whole("duration", duration));

    /// <summary>
    /// A null source is passed on as a parameter with a null value, not left out.
    /// </summary>
    public void booster_earn(string? source, string booster, int levelIndex, int value) =>
        LogEvent("booster_earn", Text("source", source), Text("booster", booster), Level(levelIndex), Whole("value", value));

    /// <summary>
    /// Carries no amount, unlike booster_earn.
    /// </summary>
    public void booster_spend(string booster, int levelIndex, string place) =>
        LogEvent("booster_spend", Text("booster", booster), Level(levelIndex), Text("place", place));

    public void ads_reward_offer(string placement, string button_name) =>
        LogEvent("ads_reward_offer", Placement(placement), ButtonName(button_name));

    public void ads_reward_show(string placement, string button_name) =>
        LogEvent("ads_reward_show", Placement(placement), ButtonName(button_name));

    public void ads_reward_click(string placement, string button_name) =>
        LogEvent("ads_reward_click", Placement(placement), ButtonName(button_name));

    public void ads_reward_fail(string placement, string button_name, string errormsg) =>
        LogEvent("ads_reward_fail", Placement(placement), ButtonName(button_name), Text("errormsg", errormsg));

    /// <summary>
    /// Uses the key "place" and a level where the other reward events have "placement" and
    /// "button_name", so a report that joins them must map one key to the other.
    /// </summary>
    public void ads_reward_complete(string place, int levelIndex) =>
        LogEvent("ads_reward_complete", Text("place", place), Level(levelIndex));

    public void ad_inter_load(string placement) => LogEvent("ad_inter_load", Placement(placement));

    /// <summary>
    /// Of the interstitial events, only this one carries the level.
    /// </summary>
    public void ad_inter_show(string placement, int levelIndex) =>
        LogEvent("ad_inter_show", Placement(placement), Level(levelIndex));

    public void ad_inter_click(string placement) => LogEvent("ad_inter_click", Placement(placement));

    public void ad_inter_fail(string placement) => LogEvent("ad_inter_fail", Placement(placement));

    public void ad_inter_complete(string placement) => LogEvent("ad_inter_complete", Placement(placement));

    public void theme_card(string card_name) => LogEvent("theme_card", Text("card_name", ThemePrefix + card_name));

    public void theme_background(string background_name) =>
        LogEvent("theme_background", Text("background_name", ThemePrefix + background_name));

    private static AnalyticsParameter Text(string name, string? value) => new(name, value);

    /// <summary>
    /// Takes a long, so the int counts above widen without loss and stay numeric in the report.
    /// </summary>
    private static AnalyticsParameter Whole(string name, long value) => new(name, value);

    /// <summary>
    /// Index 0 is sent as the text "1", and 41 as "42". The invariant culture keeps the text the
    /// same in every device language.
    /// </summary>
    private static AnalyticsParameter Level(int index) => Text("level", (index + 1).ToString(CultureInfo.InvariantCulture));

    private static AnalyticsParameter Placement(string placement) => Text("placement", placement);

    private static AnalyticsParameter ButtonName(string name) => Text("button_name", name);
}

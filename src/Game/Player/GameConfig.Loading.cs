/*
 * Reads the tuning values from config.json and refuses them if the game's arithmetic or indexing
 * would fail on them. Load parses the file with the generated ConfigJson metadata, then FindFault
 * returns the text of the first broken rule, or null, and Load throws that text as an exception.
 */
using System.Text.Json.Serialization;
using LanternPairs.Engine.Storage;

namespace LanternPairs.Game.Player;

public sealed partial class GameConfig
{
    public const string FileName = "config.json";

    /// <exception cref="SetupException">The file is missing, or holds values that the game cannot run on.</exception>
    public static GameConfig Load(ContentFolder content)
    {
        var config = content.Read(FileName, ConfigJson.Default.GameConfig);
        return config.FindFault() is { } fault ? throw content.Broken(FileName, fault) : config;
    }

    /// <summary>
    /// Strict: dropping repeats shortens the sequence, so 1, 3, 3 fails against 1, 3.
    /// </summary>
    private static bool Ascends(IEnumerable<int> values) => values.SequenceEqual(values.Distinct().Order());

    private static bool IsChest(List<Reward>? rewards) =>
        rewards is [_, ..] && rewards.TrueForAll(reward => Enum.IsDefined(reward.rewardType) && reward.rewardAmount > 0);

    private string? FindFault()
    {
        var (tasks, chests) = (dailyTaskData.ListTasks, dailyTaskData.ListRewards);
        if (maxIdleTime <= 0)
            return "maxIdleTime must be above 0";
        if (minMoveAmountAfterShuffle < 0)
            return "minMoveAmountAfterShuffle must not be negative";
        // The prepended 1 forces the first entry above 1, as a list starting with 1 would then
        // repeat it.
        if (LevelTutorial.Count > GameData.FeatureTutorialCount || !Ascends(LevelTutorial.Prepend(1)))
            return $"LevelTutorial must hold at most {GameData.FeatureTutorialCount} ascending level numbers above 1";
        // A first row at 0 gives every level index a row, and GetLevelChestMileStone stops at the
        // first start beyond the level, so it relies on the order.
        if (mileStome_Step is not [{ startLevel: 0 }, ..] || !Ascends(mileStome_Step.Select(row => row.startLevel)))
            return "the rows of mileStome_Step must ascend from startLevel 0";
        // The step is a divisor in GetPreviousMileStoneLevel, where 0 would throw.
        if (mileStome_Step.Exists(row => row.step <= 0))
            return "every step of mileStome_Step must be above 0";
        if (!IsChest(levelChestReward.rewards))
            return "levelChestReward must hold boosters in amounts above 0";
        // DrawTasks picks templates by fixed index up to 5, so a partial list would throw. A null
        // entry counts as unsound here.
        if (tasks.Count is not (0 or DailyTaskData_SO.TemplateCount) || tasks.Exists(task => task?.IsSound() != true))
            return $"ListTasks must hold no tasks or {DailyTaskData_SO.TemplateCount}, each with a text and a target above 0";
        if (tasks.Count > 0 && (chests.Count == 0 || !chests.TrueForAll(chest => IsChest(chest?.rewards))))
            return "ListRewards must hold chests of boosters in amounts above 0";
        return null;
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(GameConfig))]
internal sealed partial class ConfigJson : JsonSerializerContext;

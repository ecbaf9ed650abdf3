/*
 * Moves the player record between memory and the preferences store. LoadData reads and mends the
 * stored text or starts a new record, then applies the day change, pays owed chest rewards and
 * reports to analytics. SaveData writes the whole record under one key, and runs on pause, on quit
 * and whenever other code asks. Failures on either path are logged and not thrown.
 */
namespace LanternPairs.Game.Player;

public sealed partial class DataManager
{
    public const string GAME_DATA = "GameData";

    private const string LoadError = "Load Data Error:";

    /// <summary>Nothing is saved before this is set, so a fresh record can never replace the stored one.</summary>
    public bool isLoaded;

    public void LoadData()
    {
        // Set before the attempt, so saving is open even if a later step throws.
        isLoaded = true;
        try
        {
            gameData = ReadStoredRecord() ?? NewRecord();
            var now = GameManager.Ins.Now;
            // OnNewDay compares the stored year with the current one, so this must come before
            // LastAppOpenTime is overwritten. From 31 December to 1 January it also clears the
            // yearly challenge lists.
            if (gameData.LastAppOpenTime.Date < now.Date)
                OnNewDay();
            gameData.LastAppOpenTime = now;
            PayPendingChest();
            ReportUserProperties();
        }
        catch (Exception error)
        {
            Log.Error(LoadError + error);
        }
    }

    public void SaveData()
    {
        if (!isLoaded)
            return;
        // Tests the field, since the Data property would create a record without a log entry.
        if (gameData is null)
        {
            gameData = new GameData();
            Log.Error("dataSaved null, backup fail. Reset data");
        }
        try
        {
            World.Preferences.Set(GAME_DATA, RecordText.Write(gameData));
            World.Preferences.Save();
        }
        catch (Exception error)
        {
            Log.Error("Save Data Error:" + error);
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveData();
    }

    protected override void OnQuit()
    {
        // Paid before saving, so the stored record holds the stock and no debt. A pause saves the
        // debt as it stands.
        PayPendingChest();
        SaveData();
    }

    private static GameData NewRecord()
    {
        var record = new GameData();
        record.GenerateNewTaskList(Config);
        return record;
    }

    /// <summary>A text that is not taken over whole is first kept in a file, since the next save replaces it.</summary>
    private static GameData? ReadStoredRecord()
    {
        if (World.Preferences.Get(GAME_DATA) is not { } text)
            return null;
        try
        {
            var mended = new SortedSet<string>(StringComparer.Ordinal);
            var record = RecordText.Read(text, mended);
            new RecordRepair(record, Config, mended).Run();
            if (mended.Count > 0)
            {
                Log.Warning($"The player record had unusable values in: {string.Join(", ", mended)}");
                World.Preferences.KeepUnreadable(GAME_DATA, text);
            }
            return record;
        }
        catch (Exception error)
        {
            Log.Error(LoadError + error);
            World.Preferences.KeepUnreadable(GAME_DATA, text);
            // Null makes LoadData go on with a new record.
            return null;
        }
    }

    private void ReportUserProperties()
    {
        var analytics = FirebaseManager.Ins;
        // The index counts from 0 and the reported level from 1, so index 0 is sent as 1.
        analytics.SetUserProperty(UserProperty.level, Data.levelIndex + 1);
        analytics.SetUserProperty(UserProperty.day_played, Data.daysPlayedAmount);
        analytics.SetUserProperty(UserProperty.watch_ads_reward, Data.rewardedAdsWatchedAmount);
        analytics.SetUserProperty(UserProperty.watch_ads_inter, Data.interstitialAdsWatchedAmount);
    }
}

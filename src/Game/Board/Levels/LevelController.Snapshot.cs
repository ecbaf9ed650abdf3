using System.Runtime.ExceptionServices;
using System.Text.Json;
using LanternPairs.Engine.Storage;

namespace LanternPairs.Game.Board.Levels;

// The file that lets a level in progress survive leaving, quitting and a crash.
public sealed partial class LevelController
{
    /// <summary>
    /// Held back until the level's first snapshot exists, so that the mark never points at an older level's file.
    /// </summary>
    private Action? markInProgress;

    /// <summary>Snapshots on their way to the disk, oldest first.</summary>
    private readonly List<SnapshotWrite> pendingWrites = [];

    public static string SnapshotName(GameMode mode, DateTime challengeDay) => mode switch
    {
        GameMode.Journey_Mode => "Saved_Journey_Level.txt",
        GameMode.DC_Mode => $"SavedLevel_DC_Data_{challengeDay.Month}_{challengeDay.Day}.txt",
        _ => "SavedLevelData.txt",
    };

    /// <summary>Writes the board as it stands. The disk is left to the background, so that no frame waits for it.</summary>
    public void SaveCurrentLevel()
    {
        if (!IsDealt || !Record.isFirstTutorialEnded || Core.isKeyMoving || Core.listCard.Count == 0 || currentLevelData is null)
            return;

        var snapshot = TakeSnapshot(currentLevelData);
        var world = World;
        var writing = world.FileQueue.Replace(
            saveLevelAssetPath, () => JsonSerializer.Serialize(snapshot, LevelJson.Default.LevelData));
        var write = new SnapshotWrite(writing, saveLevelAssetPath, markInProgress);
        pendingWrites.Add(write);
        if (writing.IsCompleted)
            Finish(write);
        else
            writing.ContinueWith(_ => world.Post(() => Finish(write)), TaskScheduler.Default);
    }

    protected override void OnQuit() => FinishPendingWrites();

    protected override void OnDestroy() => FinishPendingWrites();

    /// <summary>The writes still under way are waited for, so that a first snapshot still marks its level.</summary>
    private void FinishPendingWrites()
    {
        if (pendingWrites.Count == 0)
            return;
        World.FileQueue.Flush();
        foreach (var write in pendingWrites.ToArray())
            Finish(write);
    }

    /// <summary>On the main thread, once a snapshot is on the disk or could not be put there; once for each.</summary>
    private void Finish(SnapshotWrite write)
    {
        if (!pendingWrites.Remove(write))
            return;
        if (write.Writing.Exception?.InnerException is { } error)
        {
            if (!Files.IsFailure(error))
                ExceptionDispatchInfo.Throw(error);
            Log.Error($"The level was not saved to {write.Path}: {error.Message}");
            return;
        }

        Log.Info("Level saved to " + write.Path);
        // While the world is taken down, the managers may be gone before this.
        bool isLevelOn = CoreManager.HasInstance && !Core.isLevelEnded && DataManager.HasInstance;
        if (write.Mark is { } mark && mark == markInProgress && isLevelOn)
        {
            markInProgress = null;
            mark();
            DataManager.Ins.SaveData();
        }
    }

    private static LevelData TakeSnapshot(LevelData level)
    {
        var cards = Core.listCard;
        // The amounts of the targets go on changing while the snapshot is written.
        var snapshot = new LevelData(level.LevelSize, Core.SettledScore, Core.maxScoreCanReach)
        {
            listTarget =
            [
                .. level.listTarget.Select(target =>
                    new LevelJourney_Target { targetType = target.targetType, targetAmount = target.targetAmount }),
            ],
        };
        for (int layer = cards.Max(card => card.layer); layer >= 0; layer--)
            snapshot.listCardLayer.Add(new CardLayerData());

        // All are numbered before any is written, so that a covering record bears the id of its card's own entry.
        foreach (var (index, card) in cards.Index())
            card.linkedData.CardId = index;
        foreach (var card in cards)
        {
            card.CheckFrontLayer(out _);
            snapshot.listCardLayer[card.layer].listCard.Add(
                RecordOf(card, card.frontLayer_cards.Select(above => RecordOf(above, []))));
        }
        return snapshot;
    }

    private static CardData RecordOf(Card card, IEnumerable<CardData> covering)
    {
        var data = card.linkedData;
        return new CardData(
            data.CardId, data.position, covering, (int)card.cardType, data.lockID, card.isMystery, data.goldPieceCount)
        {
            isFlipCard = data.isFlipCard,
        };
    }

    /// <summary>The mode's snapshot, or null when there is none that can be dealt.</summary>
    private LevelData? ReadSnapshot()
    {
        World.FileQueue.Flush();
        var files = World.Platform.Files;
        string? fault;
        try
        {
            if (!files.Exists(saveLevelAssetPath))
                return null;
            string text = files.Read(saveLevelAssetPath);
            if (text.Length == 0)
            {
                Log.Info("[ERROR] Saved level content is empty!");
                return null;
            }

            var snapshot = JsonSerializer.Deserialize(text, LevelJson.Default.LevelData);
            if ((fault = LevelCheck.FindFault(snapshot)) is null)
                return LevelLists.CopyOf(snapshot!);
        }
        catch (Exception error) when (error is JsonException || Files.IsFailure(error))
        {
            fault = error.Message;
        }

        Log.Error($"The level saved in {saveLevelAssetPath} cannot be resumed: {fault}");
        return null;
    }
}

/// <param name="Mark">What was to be marked when the write began; a later deal may have replaced it since.</param>
internal sealed record SnapshotWrite(Task Writing, string Path, Action? Mark);

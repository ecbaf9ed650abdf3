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
        var (world, path, mark) = (World, saveLevelAssetPath, markInProgress);
        var writing = world.FileQueue.Replace(path, () => JsonSerializer.Serialize(snapshot, LevelJson.Default.LevelData));
        if (writing.IsCompleted)
            Saved(writing, path, mark);
        else
            writing.ContinueWith(done => world.Post(() => Saved(done, path, mark)), TaskScheduler.Default);
    }

    /// <summary>Back on the main thread once the snapshot is on the disk, or could not be put there.</summary>
    /// <param name="mark">What was to be marked when the write began; a later deal may have replaced it since.</param>
    private void Saved(Task writing, string path, Action? mark)
    {
        if (writing.Exception?.InnerException is { } error)
        {
            if (!Files.IsFailure(error))
                ExceptionDispatchInfo.Throw(error);
            Log.Error($"The level was not saved to {path}: {error.Message}");
            return;
        }

        Log.Info("Level saved to " + path);
        if (mark is not null && mark == markInProgress && !IsDestroyed && !Core.isLevelEnded)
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

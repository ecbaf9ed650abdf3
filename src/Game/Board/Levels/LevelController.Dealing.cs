/*
 * Turns level data into a playable board. Each way to deal is a coroutine that drives Deal, which
 * empties CoreManager's card list, builds the layers one by one, lets the cards land, links them
 * and sets IsDealt. Only then does the coroutine prepare the cards, since those steps walk the
 * finished list. A new level ends by saving its first snapshot, while a resumed one takes its
 * scores from the snapshot.
 */
using LanternPairs.Game.Screens.Hud;

namespace LanternPairs.Game.Board.Levels;

// The three ways to deal: a new level, a level of the first-start tutorial, and a snapshot.
public sealed partial class LevelController
{
    private const float LayerSeconds = 0.1f;

    private static CoreManager Core => CoreManager.Ins;

    public IEnumerator<Wait> LoadLevelNormal(int level_index)
    {
        // Play changes level data, the journey target amounts among it, so it gets a copy and the
        // shared list stays as shipped.
        var level = currentLevelData = LevelLists.CopyOf(levelDataWrapper.listLevel[level_index]);
        FitCamera(level);
        Feedback.Play(SoundId.Level_Start);
        foreach (var wait in Deal(level, topFirst: true))
            yield return wait;

        if (!IsCurrentLevelTutorial)
            FormGame.Ins.SetBlockUI(false);
        SetUpCards(level, isGuided: IsCurrentLevelTutorial);
        OpenPlay(isGuided: IsCurrentLevelTutorial);
        FirebaseManager.Ins.level_start(level_index);

        // The statistics come first, since the first snapshot saves the record.
        var statistics = Record.playingData;
        if (statistics.isFirstStart)
            FirebaseManager.Ins.checkpoint_start(level_index);
        else
            statistics.play_count++;
        statistics.isFirstStart = false;
        SaveCurrentLevel();
        FormGame.Ins.ShowWarning();
    }

    public IEnumerator<Wait> LoadLevelTut(int level_index)
    {
        var levels = levelTutDataWrapper.listLevel;
        Feedback.Play(SoundId.Level_Start);
        // The index wraps around the list: with 3 tutorials, index 4 deals the one at index 1.
        foreach (var wait in Deal(LevelLists.CopyOf(levels[level_index % levels.Count]), topFirst: false))
            yield return wait;

        Core.listCard.ForEach(card => card.SetBlocked());
        OpenPlay(isGuided: true);
    }

    public IEnumerator<Wait> LoadSavedLevel(LevelData snapshot)
    {
        currentLevelData = snapshot;
        FitCamera(snapshot);
        foreach (var wait in Deal(snapshot, topFirst: true, () => Feedback.Play(SoundId.Level_Start)))
            yield return wait;

        SetUpCards(snapshot, isGuided: false);
        // Snapshots are saved before the check for a win or a dead end, so one may hold a board
        // that is already decided. Running that check here ends such a level.
        Core.StartRoutine(Core.TriggerAfterCollected(Vector2.Zero, CardType.None));
        (Core.currentScore, Core.maxScoreCanReach) = (snapshot.score, snapshot.maxScore);
        FormGame.Ins.SetScoreText(snapshot.score, 0);

        // A snapshot has no guided pair, so nothing else would ever lift a tutorial's overlay and its blocker.
        if (Mode != GameMode.Journey_Mode)
            FormGame.Ins.DisableAllTutorial();
        FormGame.Ins.ShowWarning();
    }

    public void NewLayer(int layerIndex) => cardLayers.Add(CardLayer.Build(Node, layerIndex));

    /// <summary>
    /// A drawn randomDelta of 1 to 3 shifts the faces by 10 to 30. A snapshot stores each card's
    /// current type and is dealt with a shift of 0, so the shift is not applied twice.
    /// </summary>
    public Card SpawnCard(CardData data, CardLayer layerParent) => layerParent.Deal(data, randomDelta * 10, isLevelDesign: false);

    private static void FitCamera(LevelData level) =>
        CameraController.Ins.SetCameraViewSize(level.LevelSize.x, level.LevelSize.y, level.listCardLayer.Count);

    private static void SetUpCards(LevelData level, bool isGuided)
    {
        if (Mode == GameMode.Journey_Mode)
            FormGame.Ins.SetupUI_Journey(level.listTarget);
        foreach (var card in Core.listCard)
        {
            card.SetNormalColor();
            if (isGuided)
                card.SetupForTutorial();
            else
                card.SetBlocked();
        }
    }

    private static void OpenPlay(bool isGuided)
    {
        Core.isTut_ing = isGuided;
        Core.CheckMoveable(out _);
        Core.CalculateMaxScore();
        InputManager.Ins.InitTutorialCard();
    }

    /// <summary>Deals the layers, lets the cards land, and links them. Its caller goes on in that same step.</summary>
    /// <param name="topFirst">Whether the board list runs from the last card dealt to the first.</param>
    private IEnumerable<Wait> Deal(LevelData level, bool topFirst, Action? afterLastLayer = null)
    {
        Core.listCard.Clear();
        foreach (var (index, layer) in level.listCardLayer.Index())
        {
            yield return Wait.Seconds(LayerSeconds);
            NewLayer(index);
            // Inserting at 0 puts the last card dealt first, so searches along the list, such as
            // the one for a hint, meet the upper layers first.
            foreach (var data in layer.listCard)
                Core.listCard.Insert(topFirst ? 0 : Core.listCard.Count, SpawnCard(data, cardLayers[^1]));
        }
        afterLastLayer?.Invoke();

        // With 4 layers this is Card.DealSeconds plus 0.3 seconds, counted from the deal of the
        // last layer.
        yield return Wait.Seconds(Card.DealSeconds + LayerSeconds * (level.listCardLayer.Count - 1));
        Core.listCard.ForEach(card => card.FindRelations());
        IsDealt = true;
    }
}

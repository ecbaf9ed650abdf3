/*
 * Turns a press into a selection, a drag or a pair. A press passes the tutorial gate and reaches
 * SelectCard, which collects the card with the selected one or makes it the new selection; the
 * release then drops it, unselects it or shows it as selected. The selection and the drag flags
 * live in the base class, while CoreManager collects the pair and keeps the combo.
 */
namespace LanternPairs.Game.Board.Input;

/// <summary>Turns the player's pointer into selections and pairs.</summary>
public sealed partial class InputManager : CardInput<InputManager>, IUpdatable
{
    /// <summary>The selected card was pressed again; a release without a drag unselects it.</summary>
    private Card? readyToUnSelect_card;

    private static CoreManager Core => CoreManager.Ins;

    private static bool IsBlocked =>
        UIManager.Ins.popupOpenCount > 0 || Core.isShuffling || !LevelController.Ins.IsDealt || SceneLoader.Ins.IsLoading;

    public void Update()
    {
        if (SceneLoader.Ins.CurrentSceneId == SceneId.Game)
            CountIdleTime();
        if (IsBlocked)
            return;

        if (Pointer.WasPressed && !isDragging)
            TapToSelect();

        // The second case is a drag whose release fell into a time when input was blocked.
        if (Pointer.WasReleased || (isDragging && !Pointer.IsDown))
            Release();
        // This comes after the release, which clears startDrag, so a drag cannot start in the
        // frame that ends the press.
        FollowDrag();
    }

    public void TapToSelect()
    {
        // The gate also moves the tutorial's hand on to the second card, so ask it once per press,
        // and after a card was hit.
        if (CardUnderPointer() is not { } card || !PassesTutorialGate(card))
            return;

        if (card == selectingCard)
        {
            readyToUnSelect_card = card;
            ArmDrag();
            Feedback.Play(SoundId.SelectCard_1);
        }
        else if (card.IsSelectable)
        {
            // Besides giving the sides for the lean, this links the neighbours found on the table.
            card.IsBlockOnLayer(out isBlockedLeft, out isBlockedRight);
            StartRoutine(SelectCard(card));
        }
        else
        {
            Refuse(card);
        }
    }

    public IEnumerator<Wait> SelectCard(Card card)
    {
        readyToUnSelect_card = null;
        // A match clears selectingCard, so the release of this same press finds nothing to act on.
        if (TryPairWith(card))
            yield break;
        if (selectingCard is not null)
        {
            UnSelectCard();
            Core.ResetCombo();
        }
        selectingCard = card;

        // If the pointer is up again after this frame, the press was a tap and no drag is armed.
        yield return Wait.NextFrame;
        if (Pointer.IsDown)
            ArmDrag();
    }

    public void Release()
    {
        if (selectingCard is not { } card)
            return;
        if (isDragging)
        {
            Drop(card);
            // A card that flew back stays selected, so a pending unselect must not outlive the
            // drag.
            readyToUnSelect_card = null;
        }
        else if (readyToUnSelect_card is not null)
        {
            card.SetSortingOrderOnUnSelect();
            UnSelectCard();
        }
        else
        {
            card.OnSelected(isBlockedLeft, isBlockedRight);
        }
        startDrag = false;
    }

    public void UnSelectCard()
    {
        EndSelection(turnDown: true);
        readyToUnSelect_card = null;
    }

    /// <summary>
    /// Clears the flag alone: the card stays selected and is not sent back to its place.
    /// </summary>
    public void UnDrag() => isDragging = false;

    /// <summary>A developer's aid.</summary>
    public void CaptureScreen()
    {
        string path = Path.Combine(World.Platform.DataFolder, $"screenshot{DataManager.Record.levelIndex}.png");
        World.Platform.CaptureScreen(path);
        Log.Info("Screenshot saved to " + path);
    }

    protected override void Collect(Card selected, Card partner) => Core.StartRoutine(Core.OnCollectCards(selected, partner));

    protected override void Refuse(Card card)
    {
        // Dropping on a card that is not free comes here too, so it costs the combo just as a
        // press does.
        base.Refuse(card);
        Core.ResetCombo();
    }
}

using LanternPairs.Game.Screens.Hud;

namespace LanternPairs.Game.Board.Cards;

// The face, the colour and the draw order.
public sealed partial class Card
{
    public static readonly Color Greyed = Color.FromBytes(100, 100, 100);
    public static readonly Color TargetTint = Color.FromBytes(180, 255, 255);
    private static readonly Color HintTint = Color.FromBytes(0, 200, 255);

    private const int LiftedOrder = 20000;
    private const float ColorSeconds = 0.2f;
    private const float DarkenSeconds = 1;
    private const float HintSeconds = 0.5f;

    public SpriteRenderer cardImage = null!;
    public ParticleEmitter unlock_vfx = null!;

    /// <summary>Where a key flies to.</summary>
    public Node lock_transform = null!;

    /// <summary>A flip card that shows its face.</summary>
    public bool isFlipped;

    /// <summary>Shows the mystery face now.</summary>
    public bool isMystery;
    public bool isHintingCard;
    public Color normalColor = Color.White;

    private SpriteRenderer lock_sprite = null!;
    private SpriteRenderer gold_sprite = null!;
    private SpriteRenderer cardShadow = null!;
    private SpriteRenderer cardOutline = null!;
    private SpriteRenderer greenFill = null!;
    private SpriteRenderer hintHighlight = null!;
    private SpriteRenderer cardAnim_obj = null!;
    private GoldItem gold_item = null!;
    private bool isLevelDesign;

    /// <summary>The card set that the face was last taken from.</summary>
    private int faceTheme;

    /// <summary>The record's lock is gone when its key sets off; the icon stays until the key arrives.</summary>
    private int shownLock;
    private Tween? hint;

    private CardType ShownFace => isMystery ? CardType.Mystery : linkedData.isFlipCard && !isFlipped ? CardType.Flip : cardType;

    /// <summary>
    /// Lower on the screen and further right is drawn later, so that each card's sides slip under its neighbours.
    /// </summary>
    public void SetSortingOrderOnUnSelect()
    {
        int order = (int)(1000 * layer + 10 * (4 * (4 - localPosition.Y / Size.Y) + 3 * (localPosition.X / Size.X + 3)));
        cardShadow.SortingOrder = order - 100;
        cardAnim_obj.SortingOrder = order - 10;
        cardImage.SortingOrder = order;
        hintHighlight.SortingOrder = order + 1;
        greenFill.SortingOrder = order + 2;
        cardOutline.SortingOrder = order + 3;
        lock_sprite.SortingOrder = gold_sprite.SortingOrder = order + 5;
    }

    public void SetSortingOrderOnDrag()
    {
        travel?.Kill();
        cardImage.SortingOrder = LiftedOrder;
        hintHighlight.SortingOrder = LiftedOrder + 25;
        greenFill.SortingOrder = LiftedOrder + 50;
        cardOutline.SortingOrder = LiftedOrder + 100;
    }

    public void SetNormalColor()
    {
        if (GameManager.Ins.CurrentMode != GameMode.Journey_Mode)
            normalColor = Color.White;
        else if (FormGame.Ins.journeyTargetList.Exists(target => target.typeTarget == cardType))
            normalColor = TargetTint;
    }

    public void SetBlocked()
    {
        // A pair that is about to leave keeps its colour, whatever happens around it.
        if (hasLeft)
            return;
        cardImage.TweenColor(DataManager.Record.isHighlightCard && !IsSelectable ? Greyed : normalColor, ColorSeconds);
        gold_sprite.Color = IsExposed ? normalColor : cardImage.Color;
    }

    public void SetDarkenOnLose() => cardImage.TweenColor(Greyed, DarkenSeconds);

    public void LoopingHint()
    {
        isHintingCard = true;
        hintHighlight.Node.Active = true;
        hint = cardImage.Sequence()
            .Append(cardImage.TweenColor(HintTint, HintSeconds).Then(() => Feedback.Play(SoundId.Hint)))
            .Append(cardImage.TweenColor(normalColor, HintSeconds))
            .Looped();
    }

    public void StopHinting()
    {
        isHintingCard = false;
        hint?.Kill();
        hintHighlight.Node.Active = false;
        cardImage.Color = normalColor;
    }

    /// <summary>Shows a face and returns the type that it stands for; <see cref="cardType"/> stays as it is.</summary>
    public CardType SetSpriteByType(CardType type, bool isLevelDesign, int randomParam)
    {
        cardImage.Sprite = ResourceManager.Ins.GetCardSpriteByType((int)type, isLevelDesign, out var displayed, randomParam);
        faceTheme = DataManager.Record.cardThemeSet_ID;
        return displayed;
    }

    public void SetNewTheme()
    {
        ShowFace(ShownFace);
        Dress();
        if (IsLocked)
            lock_sprite.Sprite = ResourceManager.Ins.GetLockSprite(shownLock, isLevelDesign);
    }

    public void HideMystery()
    {
        if (IsSelectable || !linkedData.isMystery)
            return;
        isMystery = true;
        ShowFace(CardType.Mystery);
    }

    public void ShowMystery()
    {
        if (!isMystery)
            return;
        isMystery = false;
        ShowFace(cardType);
    }

    public void SetLock(int lockID, bool isLevelDesign)
    {
        SetActiveLockIcon(lockID > 0);
        if (lockID > 0)
            lock_sprite.Sprite = ResourceManager.Ins.GetLockSprite(lockID, isLevelDesign);
        linkedData.lockID = shownLock = lockID;
        SetBlocked();
    }

    public void SetActiveLockIcon(bool isEnable) => lock_sprite.Node.Active = isEnable;

    public void SetActiveGold(bool active) => gold_item.Node.Active = active;

    private void ShowFace(CardType face) => SetSpriteByType(face, isLevelDesign, 0);
}

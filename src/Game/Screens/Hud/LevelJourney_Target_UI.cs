using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Hud;

/// <summary>One journey target. It is in the game screen's list of open targets exactly while its amount is above 0.</summary>
public sealed class LevelJourney_Target_UI : Component
{
    private static readonly Color Done = Color.FromBytes(135, 135, 135);

    /// <summary>Where the effect of a collected card flies to.</summary>
    public RectNode attractor = null!;
    public CardType typeTarget;

    private Image cardImage = null!;
    private Label amount_text = null!;
    private RectNode completed_obj = null!;

    public int amount { get; private set; }

    public static LevelJourney_Target_UI Build()
    {
        var widget = new LevelJourney_Target_UI();

        // The count hangs below the card: over it, it would hide the pips by which the card is told.
        Group(widget,
            Slot(115, 138, out widget.cardImage).At(0, 10).As(out widget.attractor),
            Badge("ui/badge-red", out widget.amount_text).Scaled(0.86f).At(0, -80),
            Picture("ui/tick").Sized(76).At(0, -80).As(out widget.completed_obj));
        return widget;
    }

    public void SetupTarget(LevelJourney_Target target)
    {
        cardImage.Sprite = ResourceManager.Ins.GetCardSpriteByType(target.targetType, isLevelDesign: false, out typeTarget, 0);
        Show(target.targetAmount);
    }

    public void OnCollectCard() => Show(Math.Max(0, amount - 1));

    /// <summary>An undo has put a counted card back on the board.</summary>
    public void OnReturnCard() => Show(amount + 1);

    private void Show(int left)
    {
        amount = left;
        amount_text.Text = $"{left}";
        amount_text.Node.Parent!.Active = left > 0;
        completed_obj.Active = left == 0;
        cardImage.Color = left > 0 ? Color.White : Done;

        var open = FormGame.Ins.journeyTargetList;
        if (left == 0)
            open.Remove(this);
        else if (!open.Contains(this))
            open.Add(this);
    }
}

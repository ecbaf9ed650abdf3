/*
 * Runs each reward of a chest from its pop-out to its credit. Present or the Add methods start one
 * RunReward routine per reward, and ArrangeCircle then places the slots that are showing. Each
 * routine waits for the claim, flies its icon and credits the amount. The working count ties them
 * to the overlay, which lifts only when it is back to zero, so SetupCinematic must come first: it
 * resets the count and creates the waits used here.
 */
namespace LanternPairs.Game.Screens.Chests;

// The rewards: how they pop out, stand in a circle, fly and are credited.
public abstract partial class ChestCinematic
{
    private const float LandingScale = 0.6f;

    public float minRadius;
    public float maxRadius;
    public Vector2 center;
    public RectNode[] rewardTransforms = [];

    public RectNode shuffle = null!;
    public RectNode shuffleIconTransform = null!;
    public Label shuffleAmountTmp = null!;
    public RectNode? shuffleDestination;
    public RectNode shuffle_vfx = null!;

    public RectNode hint = null!;
    public RectNode hintIconTransform = null!;
    public Label hintAmountTmp = null!;
    public RectNode? hintDestination;
    public RectNode hint_vfx = null!;

    /// <summary>The rewards of this run, as their labels show them.</summary>
    protected readonly List<Reward> offered = [];

    public ChestCinematic Addshuffle(int amount) =>
        Add(new RewardSlot(shuffle, shuffleIconTransform, shuffleAmountTmp, shuffleDestination, shuffle_vfx),
            new Reward(RewardType.Shuffle, amount));

    public ChestCinematic Addhint(int amount) =>
        Add(new RewardSlot(hint, hintIconTransform, hintAmountTmp, hintDestination, hint_vfx),
            new Reward(RewardType.Hint, amount));

    /// <summary>Adds a chest's rewards in their order, and lays them out.</summary>
    public void Present(IEnumerable<Reward> rewards)
    {
        foreach (var (type, amount) in rewards)
        {
            if (type == RewardType.Hint)
                Addhint(amount);
            else if (type == RewardType.Shuffle)
                Addshuffle(amount);
        }
        // This counts active slots, and RunReward is what activates them, so it has to follow the
        // adds.
        ArrangeCircle();
    }

    public void ArrangeCircle()
    {
        var shown = Array.FindAll(rewardTransforms, slot => slot.Active);
        int count = shown.Length;
        // A lone reward sits at the centre; more of them spread towards maxRadius as the slots
        // fill. With radii 180 and 220 and both of two slots shown, it is 180 + 40 * 1 / 1 = 220.
        float radius = count > 1 ? minRadius + ((maxRadius - minRadius) * (count - 1) / (rewardTransforms.Length - 1)) : 0;
        // Two rewards stand side by side, at 0 and 180 degrees; any other number starts from the
        // top.
        float firstAngle = count == 2 ? 0 : 90;
        foreach (var (index, slot) in shown.Index())
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(firstAngle + index * 360f / count));
            slot.LocalPosition = (center + radius * new Vector2(cos, sin)).WithZ();
        }
    }

    protected Reward Multiplied(Reward reward) => reward with { rewardAmount = reward.rewardAmount * collectMultiple };

    protected void Credit(Reward reward)
    {
        // The multiple is read at landing, after the claim has set it: a reward of 5 claimed at 3
        // credits 15, though its label showed x5.
        DataManager.Ins.Credit(Multiplied(reward), placement);
        OnCredited(Multiplied(reward));
    }

    private ChestCinematic Add(RewardSlot slot, Reward reward)
    {
        // A zero amount shows no slot and is not counted, so the overlay does not wait for it.
        if (reward.rewardAmount == 0)
            return this;
        // Raised before the routine starts, so that IsComplete cannot be true while this reward is
        // pending.
        working++;
        offered.Add(reward);
        StartRoutine(RunReward(slot, reward));
        return this;
    }

    private IEnumerator<Wait> RunReward(RewardSlot slot, Reward reward)
    {
        var icon = slot.Icon;
        slot.Node.Active = slot.Amount.Node.Active = slot.Vfx.Active = true;
        slot.Amount.Text = $"x{reward.rewardAmount}";
        // The slot is reused between runs, and an earlier flight leaves its icon moved and shrunk.
        icon.KillTweens();
        icon.LocalPosition = Vector3.Zero;
        icon.SetScale(0);
        icon.TweenScale(1, fadeDuration);

        yield return waitUntilTriggered;
        slot.Amount.Node.Active = slot.Vfx.Active = false;
        if (slot.Destination.Exists())
            icon.TweenMove(slot.Destination.Position, particleFlyDuration).Eased(Ease.InQuint);
        icon.TweenScale(LandingScale, particleFlyDuration);

        yield return waitParticle;
        slot.Node.Active = false;
        // Credited before the count drops, so OnFinished comes after the last credit.
        Credit(reward);
        working--;
    }

    /// <param name="Destination">Without one the icon shrinks in place.</param>
    private readonly record struct RewardSlot(RectNode Node, RectNode Icon, Label Amount, RectNode? Destination, RectNode Vfx);
}

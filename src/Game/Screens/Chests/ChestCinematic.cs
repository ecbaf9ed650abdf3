using LanternPairs.Engine.Skeletons;

namespace LanternPairs.Game.Screens.Chests;

/// <summary>
/// The opening of a chest: the screen dims, the chest bursts open, its rewards wait for one claim and then fly to their
/// places, where they are credited. A subclass brings the multiplier button and says what else a claim means.
/// </summary>
public abstract partial class ChestCinematic : Component
{
    private const float DimAlpha = 230f / 255;
    private const float OpenDelay = 0.7f;
    private const float ChestSeconds = 2;

    public float fadeDuration = 0.5f;
    public float particleFlyDuration = 1;
    public Image backgroundImage = null!;
    public CanvasGroup tapToClaimText = null!;
    public Func<Skeleton> chestOpenAnim_template = ChestFigure.Build;

    /// <summary>Booster flights not yet credited.</summary>
    public int working;
    public string placement = "";
    public int collectMultiple = 1;

    private Wait waitUntilTriggered;
    private Wait waitParticle;
    private Node? chest;

    /// <summary>Takes the place of the animated chest, and goes with the prompt.</summary>
    private RectNode restingChest = null!;
    private bool hasOpened;
    private bool isAutoClaimDue;

    /// <summary>The claim has been made.</summary>
    public bool isTriggered { get; private set; }
    public bool IsComplete => working <= 0;

    /// <summary>From the set-up until the overlay has lifted.</summary>
    public bool IsShowing => backgroundImage.Node.Active;

    /// <summary>The chest has opened and nothing has claimed it yet.</summary>
    public bool CanClaim => hasOpened && !isTriggered;

    protected abstract CanvasGroup MultiButton { get; }

    /// <summary>Starts the overlay, in place of any run that is under way.</summary>
    public ChestCinematic SetupCinematic(string placement, bool autoClaim)
    {
        Dismiss();
        this.placement = placement;
        isTriggered = false;
        if (autoClaim)
            this.Sequence().Pause(particleFlyDuration).Unscaled().Then(() => isAutoClaimDue = true);
        waitUntilTriggered = Wait.Until(() => isTriggered);
        waitParticle = Wait.Seconds(particleFlyDuration);
        StartRoutine(RunOverlay(autoClaim));
        return this;
    }

    /// <param name="onComplete">Runs when the chest opens, and is expected to add the rewards.</param>
    public IEnumerator<Wait> ShowChest(Action? onComplete)
    {
        yield return Wait.Seconds(fadeDuration);
        var figure = chestOpenAnim_template();
        chest = backgroundImage.Node.Add(figure.Rect.At(0, ChestY));
        figure.SetAnimation(0, ChestFigure.DemoStart, loop: false);
        figure.SetAnimation(1, ChestFigure.Start, loop: false);
        figure.AddAnimation(2, ChestFigure.Open, loop: false, OpenDelay).EventRaised += _ => OnChestOpened(onComplete);

        yield return Wait.Seconds(ChestSeconds);
        figure.Node.Destroy();
        restingChest.Active = true;
    }

    /// <summary>The claim by a tap anywhere.</summary>
    public void OnClick()
    {
        if (!CanClaim)
            return;
        Feedback.Click();
        Claim(1);
    }

    /// <summary>What the multiplier button does: an advertisement, whose reward is the claim.</summary>
    protected void ClaimByAd(string adPlacement, string buttonName, int multiple)
    {
        if (!CanClaim)
            return;
        Feedback.Click();
        MaxManager.Ins.ShowRewardedAd(adPlacement, buttonName, () => Claim(multiple));
    }

    /// <summary>The overlay has begun to dim.</summary>
    protected virtual void OnDimming() { }

    /// <summary>The claim was accepted and <see cref="collectMultiple"/> is final. The multiplier button should go.</summary>
    protected abstract void OnClaimed();

    /// <summary>A reward, already multiplied, has been added to the player's stock.</summary>
    protected abstract void OnCredited(Reward reward);

    /// <summary>The overlay has lifted after the last credit.</summary>
    protected virtual void OnFinished() { }

    // The routines have ended with the node, and the overlay must not be found standing when it is shown again.
    protected override void OnDisable() => Dismiss();

    private IEnumerator<Wait> RunOverlay(bool autoClaim)
    {
        backgroundImage.Node.Active = true;
        backgroundImage.ChangeAlpha(0);
        backgroundImage.TweenAlpha(DimAlpha, fadeDuration);
        if (!autoClaim)
            tapToClaimText.TweenAlpha(1, fadeDuration);
        OnDimming();

        yield return Wait.Until(() => isTriggered || (isAutoClaimDue && hasOpened));
        Claim(1);
        tapToClaimText.KillTweens();
        tapToClaimText.TweenAlpha(0, fadeDuration);
        chest?.Get<CanvasGroup>()?.TweenAlpha(0, fadeDuration);

        yield return Wait.Until(() => IsComplete);
        backgroundImage.Node.Active = false;
        OnFinished();
    }

    private void OnChestOpened(Action? onComplete)
    {
        if (hasOpened)
            return;
        hasOpened = true;
        Feedback.Play(SoundId.OpenBox);
        foreach (var offer in new[] { tapToClaimText, MultiButton })
        {
            offer.Node.Active = true;
            offer.TweenAlpha(1, fadeDuration);
        }
        FirebaseManager.Ins.ads_reward_offer("Ingame", "Ingame_RwCinematic_GetMulti");
        onComplete?.Invoke();
    }

    private void Claim(int multiple)
    {
        if (!CanClaim)
            return;
        (collectMultiple, isTriggered) = (multiple, true);
        OnClaimed();
    }

    private void Dismiss()
    {
        StopAllRoutines();
        this.KillTweens();
        (working, hasOpened, isAutoClaimDue) = (0, false, false);
        offered.Clear();
        chest?.Destroy();
        backgroundImage.KillTweens();
        backgroundImage.Node.Active = restingChest.Active = shuffle.Active = hint.Active = false;
        foreach (var offer in new[] { tapToClaimText, MultiButton })
        {
            offer.KillTweens();
            (offer.Alpha, offer.Node.Active) = (0, false);
        }
    }
}

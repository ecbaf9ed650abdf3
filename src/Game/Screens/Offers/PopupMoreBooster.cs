/*
 * Leads from the offer through a rewarded ad to Grant, which credits the booster through
 * OnAdsFinished and starts the effects. OnParticleFinished then closes the popup. From the grant
 * until the next Open, isGranted makes both buttons do nothing.
 */
namespace LanternPairs.Game.Screens.Offers;

/// <summary>Offers one booster for one advertisement. It is credited at once, and shown when the sparks land.</summary>
public abstract partial class PopupMoreBooster : PopupBase
{
    private const string Placement = "Ingame";
    private const float ClearingSeconds = 0.3f;

    public ParticleEmitter PI_comp = null!;
    public string boosterName = "";
    public RectNode popupBox = null!;

    private CanvasGroup backdrop = null!;
    private ParticleEmitter flyingIcon = null!;
    private bool isGranted;

    private string ButtonName => "Ingame_booster" + boosterName;

    /// <summary>
    /// The popup is reused, so the grant flag and the backdrop that Grant faded out are reset here.
    /// </summary>
    public override void Open(object? args)
    {
        isGranted = false;
        backdrop.Alpha = 1;
        base.Open(args);
        FirebaseManager.Ins.ads_reward_offer(Placement, ButtonName);
    }

    public void CloseButton()
    {
        if (isGranted)
            return;
        Feedback.Click();
        Close();
    }

    public void GetOneButton()
    {
        if (isGranted)
            return;
        Feedback.Click();
        MaxManager.Ins.ShowRewardedAd(Placement, ButtonName, Grant);
    }

    public virtual void OnAdsFinished() { }

    public virtual void OnParticleFinished()
    {
        Feedback.Play(SoundId.ClaimBooster);
        Close();
    }

    /// <summary>
    /// The flag lets a second ad callback credit nothing.
    /// </summary>
    private void Grant()
    {
        if (isGranted)
            return;
        isGranted = true;
        OnAdsFinished();

        // The box may still be springing open.
        popupBox.KillTweens();
        popupBox.SetScale(0);
        backdrop.TweenAlpha(0, ClearingSeconds);
        // Subclasses set the target on PI_comp when opening, so the icon takes it over only now.
        flyingIcon.Attractor = PI_comp.Attractor;
        flyingIcon.Play();
        PI_comp.Play();
    }
}

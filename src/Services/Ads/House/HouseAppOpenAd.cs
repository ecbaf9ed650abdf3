/*
 * Holds one stall as an app-open ad that can be shown once on the shared ad screen. Show either
 * posts a failure or spends the ad, opens the screen and posts the opening events; clicks and
 * closing come later, through the callbacks given to the screen.
 */
namespace LanternPairs.Services.Ads.House;

internal sealed class HouseAppOpenAd(World world, AdScreen screen, Stall stall) : IAppOpenAd
{
    private static readonly AdError Spent = new("The ad has been shown or destroyed.");

    private bool isSpent;

    public event Action<long, string>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<AdError>? FailedToOpen;

    /// <summary>The game cannot know that a rewarded ad is still up after its reward, so the screen has the last word.</summary>
    public bool CanShow => !isSpent && !screen.IsTaken;
    public string ResponseInfo => $"{StallRota.NetworkName}, {stall.Name}";

    public void Show()
    {
        if (!CanShow)
        {
            // Chosen before posting, so the error tells why this call failed even if the screen is
            // free by then.
            var error = isSpent ? Spent : AdScreen.Taken;
            world.Post(() => FailedToOpen?.Invoke(error));
            return;
        }

        isSpent = true;
        screen.OpenAd(stall, () => Clicked?.Invoke(), () => Closed?.Invoke());
        world.Post(() =>
        {
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(0, "USD");
        });
    }

    /// <summary>
    /// Only bars later calls of Show; an ad already on screen stays there.
    /// </summary>
    public void Destroy() => isSpent = true;
}

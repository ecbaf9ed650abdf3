/*
 * Switches between three tabs of choices and reports changed choices when the player closes it.
 * The Click methods all go through ShowTab, which sets the buttons and pages together. The tabs
 * raise the Changed flags from OnChanged, and CloseButton reads two of them to decide what to
 * report.
 */
namespace LanternPairs.Game.Screens.Themes;

/// <summary>Lets the player choose the card set, the background and the matching effect.</summary>
public sealed partial class PopupTheme : PopupBase
{
    // Never cleared: after a change, every close in the same scene reports the choice again.
    public bool CardSetChanged;
    public bool BackgroundChanged;
    public bool MatchingFxChanged;

    public CardSetTab cardSetTab = null!;
    public BackgroundTab backgroundTab = null!;
    public MatchingVfxTab matchingFxTab = null!;

    private NavigateButton cardSetButton = null!;
    private NavigateButton backgroundButton = null!;
    private NavigateButton vfxButton = null!;

    public override void Open(object? args)
    {
        base.Open(args);
        // Each opening starts on the card sets, whichever tab was shown last, and ShowTab gives
        // its click feedback here too.
        ClickCardSetButton();
    }

    public void ClickCardSetButton() => ShowTab(cardSetTab);

    public void ClickBackgroundButton() => ShowTab(backgroundTab);

    public void ClickVfxButton() => ShowTab(matchingFxTab);

    public void CloseButton()
    {
        Feedback.Click();
        // The id is read at closing time, so several changes in one visit lead to one report, with
        // the last choice.
        if (CardSetChanged)
            FirebaseManager.Ins.theme_card($"CardSet{(CardSetName)DataManager.Record.cardThemeSet_ID}");
        if (BackgroundChanged)
            FirebaseManager.Ins.theme_background($"Background{DataManager.Record.background_ID}");
        Close();
    }

    private void ShowTab(ThemeTab chosen)
    {
        Feedback.Click();
        Switch(cardSetButton, cardSetTab);
        Switch(backgroundButton, backgroundTab);
        Switch(vfxButton, matchingFxTab);

        void Switch(NavigateButton button, ThemeTab tab)
        {
            if (tab == chosen)
                button.OnSelect();
            else
                button.OnUnselect();
            // Activating the chosen page runs ThemeTab.OnEnable, which reports an offer if the tab
            // still has locked items.
            tab.Node.Active = tab == chosen;
        }
    }
}

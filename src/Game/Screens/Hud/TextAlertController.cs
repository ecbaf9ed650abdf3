/*
 * Shows score, combo and alert texts by filling a label, resetting the pose that the last run left
 * behind, and starting a tween sequence. The last step of each sequence switches the element off,
 * and that inactive state is what lets the next request in. No other flag or queue is kept.
 */
namespace LanternPairs.Game.Screens.Hud;

/// <summary>The three short-lived texts over the board. Each has one element, and a request while it shows is dropped.</summary>
public sealed partial class TextAlertController : Singleton<TextAlertController>
{
    private RectNode alertTF = null!;
    private Label alert_text = null!;
    private CanvasGroup alert_group_UI = null!;
    private RectNode scoreTF = null!;
    private Label score_text = null!;
    private RectNode comboObject = null!;
    private RectNode comboTF = null!;
    private RectNode comboAmountTF = null!;
    private Label comboAmountText = null!;
    private RectNode combo_effect = null!;

    public void ShowAlert(string text, Vector2 anchorPos)
    {
        if (alertTF.IsActiveInScene)
            return;
        Show(alertTF, alert_text, text, anchorPos, scale: 1.2f);
        // The last run faded the group to 0, so without this a second alert would be invisible.
        alert_group_UI.Alpha = 1;
        alertTF.Sequence()
            .Append(alertTF.TweenScale(1, 0.3f))
            .Pause(0.4f)
            .Append(alert_group_UI.TweenAlpha(0, 0.3f))
            .Then(() => alertTF.Active = false);
    }

    public void ShowCombo(string text)
    {
        // comboTF is not switched itself; it is active in the scene only while its parent
        // comboObject is.
        if (comboTF.IsActiveInScene)
            return;
        comboAmountText.Text = text;
        comboTF.ChangeGlobalScale(new Vector3(0.3f));
        comboAmountTF.ChangeGlobalScale(new Vector3(0.8f));
        combo_effect.SetScale(0.5f);
        // The effect's own sequence switches it off, so it must be switched on again along with
        // its parent.
        comboObject.Active = combo_effect.Active = true;

        comboTF.TweenScale(1, 0.25f).Eased(Ease.OutQuart);
        combo_effect.Sequence()
            .Append(combo_effect.TweenScale(1.2f, 0.25f))
            .Append(combo_effect.TweenScale(0.8f, 0.25f))
            .Then(() => combo_effect.Active = false);
        // Lasts 0.1 + 0.15 + 0.25 = 0.5 seconds, as long as the two steps of combo_effect, so the
        // parent goes when the effect is done.
        comboAmountTF.Sequence()
            .Append(comboAmountTF.TweenScale(1.5f, 0.1f))
            .Append(comboAmountTF.TweenScale(1, 0.15f).Eased(Ease.OutQuart))
            .Pause(0.25f)
            .Then(() => comboObject.Active = false);
    }

    public void ShowScore(string text, Vector2 anchorPos)
    {
        if (scoreTF.IsActiveInScene)
            return;
        Show(scoreTF, score_text, text, anchorPos, scale: 0);
        score_text.Alpha = 1;
        // Join runs beside the step before it. From y 100 the text grows while rising to 120,
        // rests, then fades while rising to 190, 1.15 seconds in all.
        scoreTF.Sequence()
            .Append(scoreTF.TweenScale(1, 0.2f))
            .Join(scoreTF.TweenAnchorY(anchorPos.Y + 20, 0.2f))
            .Pause(0.2f)
            .Append(scoreTF.TweenAnchorY(anchorPos.Y + 90, 0.75f))
            .Join(score_text.TweenAlpha(0, 0.75f))
            .Then(() => scoreTF.Active = false);
    }

    /// <summary>
    /// Sets text, place and start scale before the element becomes active, so that the old ones do
    /// not show.
    /// </summary>
    private static void Show(RectNode element, Label label, string text, Vector2 anchorPos, float scale)
    {
        label.Text = text;
        element.AnchoredPosition = anchorPos;
        label.Node.LocalPosition = Vector3.Zero;
        element.SetScale(scale);
        element.Active = true;
    }
}

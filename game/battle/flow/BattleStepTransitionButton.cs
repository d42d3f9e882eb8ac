/*
 * Pressing the button only creates a MergeStepEndedSignal entity, which
 * MergeStepToBattleStepSystem answers; OkButtonPressed separately fades out the optional popup.
 */
namespace Modules.Tessaran.Combat.UI;

/// <summary>The fight button.</summary>
/// <param name="popup">A confirmation that <see cref="OkButtonPressed"/> dismisses.</param>
public sealed class BattleStepTransitionButton(Button? button = null, UiGroup? popup = null) : WordEventButton(button)
{
    private const float FadeSeconds = 0.5f;

    private readonly UiGroup? _popup = popup;

    public override void Do() => World.NewEntity<MergeStepEndedSignal>();

    public void OkButtonPressed()
    {
        if (_popup is null) return;

        _popup.Interactable = false;
        // The popup goes on blocking raycasts until the fade completes, so taps don't reach what
        // lies behind it.
        _popup.TweenAlpha(0, FadeSeconds).OnComplete(() => _popup.BlocksRaycasts = false);
    }
}

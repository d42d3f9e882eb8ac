namespace Modules.Tessaran.CheatConsole.CheatView;

/// <summary>A cheat that fires once a click; its button then bounces and rests for a moment.</summary>
public abstract class AButtonCheatView : ACheatView
{
    public float ButtonDelay { get; init; } = 0.5f;

    protected override void Subscribe(Button button)
    {
        button.Clicked += DissableButtonForTime;
        button.Clicked += AnimateButton;
    }

    private void DissableButtonForTime() => RestButton(ButtonDelay);

    private void AnimateButton()
    {
        if (ButtonDelay <= 0) return;

        if (Tweens.IsTweening(ButtonTransform)) ButtonTransform.LocalScale = Vector3.One;
        ButtonTransform.PunchScale(new Vector3(0.15f), ButtonDelay * 0.95f, vibrato: 10, elasticity: 1);
    }
}

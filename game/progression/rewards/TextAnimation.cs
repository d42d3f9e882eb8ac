namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>Shows its texts in turn, all of them once every <paramref name="duration"/> seconds, while it is running.</summary>
public sealed class TextAnimation(Label text, IReadOnlyList<string> values, float duration = 1) : SceneComponent
{
    protected override void OnEnable()
    {
        if (values.Count > 0) StartRoutine(Cycle());
    }

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> Cycle()
    {
        for (var i = 0; ; i = (i + 1) % values.Count)
        {
            text.Text = values[i];
            yield return Wait.Seconds(duration / values.Count);
        }
    }
}

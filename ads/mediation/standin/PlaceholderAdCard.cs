namespace UAds.Integrations.StandIn;

/// <summary>How the stand-in's ads look; an asset of the library's resource folder. The two views each hold one button.</summary>
public sealed record PlaceholderLooks(Template<PlaceholderAdCard> Card, Template<Canvas> Banner, Template<Canvas> Rectangle);

/// <summary>
/// A full-window card in place of an ad. It can always be closed; a rewarded one closes itself when it has paid.
/// </summary>
public sealed class PlaceholderAdCard : SceneComponent
{
    private Action<bool>? _onClosed;

    public required Button CloseButton { get; init; }

    public required Label Caption { get; init; }

    /// <summary>Holds the countdown and its bar; shown for a rewarded ad only.</summary>
    public required SceneObject RewardGauge { get; init; }

    public required Label Countdown { get; init; }

    public required Image Progress { get; init; }

    /// <param name="onClosed">Called once, with whether the reward was earned.</param>
    public void Open(string caption, float? rewardSeconds, Action<bool> onClosed)
    {
        _onClosed = onClosed;
        Caption.Text = caption;
        CloseButton.Clicked += () => Close(earned: false);
        RewardGauge.IsActive = rewardSeconds is not null;
        if (rewardSeconds is { } seconds) StartRoutine(CountDown(seconds));
    }

    private IEnumerator<Wait> CountDown(float seconds)
    {
        for (var watched = 0f; watched < seconds; watched += Time.RealDelta)
        {
            Countdown.Text = $"Reward in {MathF.Ceiling(seconds - watched)}";
            Progress.Fill = watched / seconds;
            yield return Wait.NextFrame;
        }

        Close(earned: true);
    }

    private void Close(bool earned)
    {
        SceneObject.IsActive = false;
        SceneObject.Destroy();
        _onClosed?.Invoke(earned);
    }
}

/*
 * Covers the screen for a set time, runs a callback, then fades. Show arms the timer and Tick
 * drives it, so the cover stays up unless Tick is called every frame.
 */
namespace Modules.Tessaran.WorldMap.Base;

/// <summary>A cover that shows for a given time and then fades out.</summary>
public sealed class LoadingScreen(UiGroup canvasGroup, int id, SceneObject? toHide)
{
    private const float FadeSeconds = 0.3f;

    private bool _active;
    /// <summary>
    /// True once the fade has begun, which keeps the callback and the tween from starting twice.
    /// </summary>
    private bool _visibility;
    private float _lifeTime;
    private Action? _callback;

    public int Id => id;

    public void Show(float lifeTime, bool hide, Action? callback)
    {
        (_callback, _visibility, _lifeTime, _active) = (callback, false, lifeTime, true);
        toHide?.IsActive = !hide;
        Toggle(true);
    }

    public void Hide(float fadeTime) => Toggle(false);

    public void Toggle(bool value)
    {
        canvasGroup.Alpha = value ? 1 : 0;
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = value;
    }

    public void Tick(float dt)
    {
        if (!_active) return;

        _lifeTime -= dt;
        if (_lifeTime > 0) return;

        if (!_visibility)
        {
            BeginFade();
        }
        else if (_lifeTime <= -FadeSeconds)
        {
            // The timer runs on below zero: a lifetime of 2 starts the fade at 2 seconds and ends
            // at about 2.3, blocking input until then.
            _active = false;
            Toggle(false);
        }
    }

    private void BeginFade()
    {
        _visibility = true;
        (var callback, _callback) = (_callback, null);
        callback?.Invoke();
        canvasGroup.TweenAlpha(0, FadeSeconds);
    }
}

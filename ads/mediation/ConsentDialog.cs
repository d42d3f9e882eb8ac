namespace UAds.Integrations.MaxSDK.GDPR;

/// <summary>Asks, once for each installation, for consent to advertisements. The game waits until the player accepts.</summary>
public sealed class ConsentDialog(Button accept, Canvas canvas) : SceneComponent
{
    public const string GDPR_SHOWN_KEY = "qz_oruv_pelk_gdpr_shown";

    /// <summary>True once the ad units are set up, with consent or where none is needed.</summary>
    public static bool CanLoadGame
    {
        get => Runtime.State<Permission>().IsGiven;
        internal set => Runtime.State<Permission>().IsGiven = value;
    }

    public void Init(Action onAcceptPolicy)
    {
        if (Prefs.Has(GDPR_SHOWN_KEY))
        {
            SetActive(false);
            onAcceptPolicy();
            return;
        }

        canvas.Enabled = false;
        SetActive(true);
        StartRoutine(WaitBeforeShow(1));
        accept.Clicked += () =>
        {
            SetActive(false);
            Mediation.Sdk.SetHasUserConsent(true);
            onAcceptPolicy();
            Prefs.Set(GDPR_SHOWN_KEY, 1);
        };
    }

    public void SetActive(bool active) => SceneObject.IsActive = active;

    private IEnumerator<Wait> WaitBeforeShow(float time)
    {
        yield return Wait.Seconds(time);
        canvas.Enabled = true;
    }

    private sealed class Permission
    {
        public bool IsGiven { get; set; }
    }
}

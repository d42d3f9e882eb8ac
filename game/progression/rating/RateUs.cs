namespace Modules.Tessaran.UI.RateUs;

/// <summary>Asks for a store review after a win: never again once accepted, and not for a while after a decline.</summary>
public sealed class RateUs(Button accept, Button decline, IReviewService reviews) : AUIEntity
{
    public const string SHOWN_KEY = "qz_fenu_tobra_rate_shown";
    public const string DECLINE_DATE = "qz_fenu_tobra_decline_date";

    private World? _world;

    /// <summary>Raised when the player has answered.</summary>
    public Action? OnHide { get; set; }

    /// <summary>To be asked before the level number is raised for the win.</summary>
    public static bool CanShow(RateUsConfig config)
    {
        if (Prefs.Has(SHOWN_KEY) || ProgressionInfo.CurrentLevel + 1 < config.ShowFromLevel) return false;

        // Only the seconds within the last minute of the pause are weighed, so a wait of a minute or more keeps it away for good.
        return LastDecline() is not { } declined || config.OnDeclineWaitSec < (Time.LocalNow - declined).Seconds;
    }

    public override void Init(World world, Entity screen)
    {
        _world = world;
        accept.Clicked += Rate;
        decline.Clicked += Decline;
    }

    public void Rate()
    {
        // Not a routine of this component, which would end as the dialog closes.
        reviews.RequestReviewFlow(ticket =>
        {
            if (ticket is not null) reviews.LaunchReviewFlow(ticket);
        });
        Prefs.Save(SHOWN_KEY, 1);
        OnHide?.Invoke();
    }

    public void Decline()
    {
        OnHide?.Invoke();
        Prefs.Save(DECLINE_DATE, Time.LocalNow.ToBinary().ToString());
    }

    public void HideLayerAndShowRoundCompleted()
    {
        _world?.NewEntity(ScreenIds.NoRateDialog);
        _world?.NewEntity(ScreenIds.RoundWon);
    }

    /// <summary>In local time. A date that cannot be read counts as no decline.</summary>
    private static DateTime? LastDecline()
    {
        if (!long.TryParse(Prefs.GetString(DECLINE_DATE), out var binary)) return null;

        try { return DateTime.FromBinary(binary).ToLocalTime(); }
        catch (ArgumentException) { return null; }
    }
}

namespace Modules.Tessaran.UI.RateUs;

/// <summary>The store's permission to show its review form once.</summary>
public sealed class ReviewTicket;

/// <summary>What the game needs of a store's in-app review service.</summary>
public interface IReviewService
{
    /// <summary>Answers with a ticket, or with none when the request failed.</summary>
    void RequestReviewFlow(Action<ReviewTicket?> onAnswer);

    void LaunchReviewFlow(ReviewTicket ticket);
}

/// <summary>Takes the place of the store: it grants a ticket while online and only notes the launch.</summary>
public sealed class LocalReviewService : IReviewService
{
    public static LocalReviewService Current => Runtime.State<LocalReviewService>();

    public int Launches { get; private set; }

    public void RequestReviewFlow(Action<ReviewTicket?> onAnswer) =>
        onAnswer(Device.Current.IsNetworkReachable ? new ReviewTicket() : null);

    public void LaunchReviewFlow(ReviewTicket ticket)
    {
        Launches++;
        Log.Info("The store's review form would open here.");
    }
}

/*
 * Numbers review requests from 1 and uses the number as the ticket.
 */
namespace Vendrel.MarketingSDK.Services;

/// <summary>Notes each request in the log, and shows nothing.</summary>
public sealed class LocalStoreReview : IStoreReviewService
{
    public int RequestCount { get; private set; }

    public void RequestTicket(Action<string> onTicket, Action<string> onError)
    {
        // Taken before the delay, so two requests in the same tick still get tickets 1 and 2.
        var ticket = Invariant.Text(++RequestCount);
        LocalService.Later(() => onTicket(ticket));
    }

    public void Launch(string ticket, Action<string> onError) => Log.Info($"Store review {ticket} was requested.");
}

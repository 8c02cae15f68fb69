namespace Vendrel.MarketingSDK.Services;

/// <summary>The store's review prompt. An error is given by its name.</summary>
public interface IStoreReviewService
{
    void RequestTicket(Action<string> onTicket, Action<string> onError);

    void Launch(string ticket, Action<string> onError);
}

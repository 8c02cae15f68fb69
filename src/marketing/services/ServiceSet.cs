namespace Vendrel.MarketingSDK.Services;

/// <summary>
/// The outside world, as the adapters see it. Every service answers on a later tick, on the main thread. Those given here work
/// on this device alone; a port to a store replaces them one by one.
/// </summary>
public sealed class ServiceSet(ServiceSettings settings)
{
    public IGeolocationService Geolocation { get; init; } = new HttpGeolocation(settings);

    public IStoreReviewService StoreReview { get; init; } = new LocalStoreReview();
}

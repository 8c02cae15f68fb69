namespace Vendrel.MarketingSDK.Services;

/// <summary>
/// The outside world, as the adapters see it. Every service answers on a later tick, on the main thread. Those given here work
/// on this device alone; a port to a store replaces them one by one.
/// </summary>
public sealed class ServiceSet(ServiceSettings settings)
{
    public IMediationService Mediation { get; init; } = new LocalMediation(settings);

    public IEventAnalyticsService EventAnalytics { get; init; } = new LocalEventAnalytics();

    public IAppEventsService AppEvents { get; init; } = new LocalAppEvents();

    public IPlayAnalyticsService PlayAnalytics { get; init; } = new LocalPlayAnalytics();

    public IAttributionService Attribution { get; init; } = new LocalAttribution();

    public IRemoteValuesService RemoteValues { get; init; } = new LocalRemoteValues(settings);

    public IGeolocationService Geolocation { get; init; } = new HttpGeolocation(settings);

    public IStoreReviewService StoreReview { get; init; } = new LocalStoreReview();
}

/*
 * Starts the service once however many platforms ask, and holds their callbacks until it is ready.
 * The first Initialize call begins the dependency check, calls made during the check only add a
 * callback, and later ones run theirs at once. When the check succeeds, the stored consent is
 * applied before any waiting callback runs.
 */
using Vendrel.MarketingSDK.Services;

namespace Vendrel.MarketingSDK.Production;

/// <summary>The one start-up, and the one collection switch, that event analytics and remote values share.</summary>
public static class FirebaseSDKController
{
    private enum InitializeStatus
    {
        None,
        InitializeWorking,
        Initialized,
    }

    public static bool IsInitialized => Shared.Status == InitializeStatus.Initialized;

    private static State Shared => PerRun<State>.Value;

    /// <param name="completeCallback">Never runs if the service's dependencies are not available.</param>
    public static void Initialize(IEventAnalyticsService service, bool dataSharable, Action completeCallback)
    {
        // Stored first, so the consent of the latest caller is the one applied when the check
        // ends.
        DataSharableChanged(dataSharable);
        if (IsInitialized)
        {
            completeCallback();
            return;
        }

        Shared.OnInitializeFinished += completeCallback;
        if (Shared.Status == InitializeStatus.InitializeWorking)
            return;

        (Shared.Status, Shared.Service) = (InitializeStatus.InitializeWorking, service);
        SDKLog.Info("Firebase, checking dependencies.");
        service.CheckDependencies(DependenciesChecked);
    }

    /// <summary>A change during the start-up takes effect when that ends.</summary>
    public static void DataSharableChanged(bool dataSharable)
    {
        Shared.DataSharable = dataSharable;
        if (IsInitialized)
            Shared.Service!.SetCollectionEnabled(dataSharable);
    }

    private static void DependenciesChecked(DependencyStatus status)
    {
        // A failed check leaves the status at InitializeWorking, so later Initialize calls do not
        // check again.
        if (status != DependencyStatus.Available)
        {
            SDKLog.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Shared.Service!.SetCollectionEnabled(Shared.DataSharable);
        SDKLog.Info("Firebase Initialize Finished");
        // Set before the callbacks run, so one that calls Initialize again is answered at once and
        // not added to the list cleared below.
        Shared.Status = InitializeStatus.Initialized;
        Shared.OnInitializeFinished?.Invoke();
        Shared.OnInitializeFinished = null;
    }

    private sealed class State
    {
        public InitializeStatus Status;
        /// <summary>
        /// Set by the first Initialize call; a service passed by later callers is not used.
        /// </summary>
        public IEventAnalyticsService? Service;
        public bool DataSharable;
        public Action? OnInitializeFinished;
    }
}

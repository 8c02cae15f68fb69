/*
 * Starts the managers in three waves, chosen by their InitializeTime. OnFirstTick calls
 * SDKInitialize for the first wave, then runs the connection check as a routine. A connection
 * starts the consent check and the second wave, and the first finished consent check starts the
 * third. Each manager gets its own routine, so one manager's delay does not hold up another.
 */
namespace Vendrel.MarketingSDK;

public sealed partial class MarketingSDK
{
    private const float ReachabilityCheckSeconds = 1;

    private bool _initialConsentCheckDone;

    public bool IsConnectedToInternet => Run.Current.Options.IsNetworkReachable();

    private void SDKInitialize()
    {
        // Done before the managers start, so the adapter has the user properties when it is
        // initialized.
        RemoteConfig.SetUserProperties(IsFirstSession, FirstSessionTime, LastExperimentID);
        SDKLog.Info("Started Marketing SDK initialization.");
        StartManagers(ManagerInitializeTime.SDKInitialize);
    }

    private IEnumerable<Wait> CheckInternetAndStartSDK()
    {
        SDKLog.Info("Started checking internet connection.");
        // While offline, neither the consent check nor the two later waves begin. The first wave
        // does not wait for this.
        while (!IsConnectedToInternet)
        {
            SDKLog.Info("No internet connection found rechecking in 1 sec.");
            yield return Wait.Seconds(ReachabilityCheckSeconds);
        }

        SDKLog.Info("Internet connection exists.");
        OnInternetConnectionValidated();
    }

    private void OnInternetConnectionValidated()
    {
        SDKLog.Info("Starting GDPR consent check procedure.");
        GDPRController.StartConsentCheck();
        StartManagers(ManagerInitializeTime.InternetConnected);
    }

    private void GDPRController_OnConsentCheckFinished()
    {
        if (GDPRController.FinalConsentStatus == ConsentStatus.None)
            SDKLog.Error("GDPR Controller consent status can't be None on check finish.");
        SDKLog.Info($"GDPR consent check procedure completed with result {GDPRController.GDPRConsentStatus}.");

        // Managers are told of the result after every finished check, since a later check can
        // change the answer.
        foreach (var manager in Current.All)
            manager.DataSharableChanged(GDPRController.IsDataSharable);
        if (_initialConsentCheckDone)
            return;

        // Set before the wave starts, so a repeated check cannot initialize the same managers
        // again.
        _initialConsentCheckDone = true;
        StartManagers(ManagerInitializeTime.ConsentResult);
    }

    private void StartManagers(ManagerInitializeTime moment)
    {
        foreach (var manager in Current.All.Where(manager => manager.InitializeTime == moment))
            this.StartRoutine(DelayedManagerInitialize(manager));
    }

    /// <summary>
    /// A positive delay is in seconds, a negative one in ticks, and zero goes straight to
    /// Initialize.
    /// </summary>
    private IEnumerable<Wait> DelayedManagerInitialize(ManagerBase manager)
    {
        if (manager.InitializeDelay > 0)
            yield return Wait.Seconds(manager.InitializeDelay);
        // A delay of -2 counts -2, -1 and so waits two ticks. A delay of 1 starts the loop at 1
        // and skips it, and -0.4 rounds to zero and waits for none.
        for (var tick = MathF.Round(manager.InitializeDelay); tick < 0; tick++)
            yield return Wait.NextTick;

        // Consent is read after the wait, since the player may have answered during it.
        manager.Initialize(GDPRController.IsDataSharable, IsFirstSession, FirstSessionDateTime);
    }
}

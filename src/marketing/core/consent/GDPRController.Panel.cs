/*
 * Shows the consent panel and turns its answer into a stored status. GDPRConsentResultRequired
 * spawns the panel and connects its events; when it closes, the handler clears the instance and
 * passes the answer to Decide. The page methods open the configured addresses, provided they are
 * absolute http or https ones.
 */
namespace Vendrel.MarketingSDK;

public sealed partial class GDPRController
{
    private PrivacyPolicyPanel? _privacyPolicyPanelInstance;

    public event Action<GDPRConsentRequirmentReason>? OnGDPRConsentPanelShown;
    public event Action<bool>? OnGDPRConsentPanelClosed;

    public bool HasTermsOfUsePage => WebPage(_settings.SDKConfigs.TermsOfUseURL) is not null;

    public bool HasPrivacyPolicyPage => WebPage(_settings.SDKConfigs.PrivacyPolicyURL) is not null;

    public void OpenTermsOfUsePage() => Open(_settings.SDKConfigs.TermsOfUseURL);

    public void OpenPrivacyPolicyPage() => Open(_settings.SDKConfigs.PrivacyPolicyURL);

    public void ShowGDPRConsentPanel() => GDPRConsentResultRequired(GDPRConsentRequirmentReason.UserInGameRequest);

    public void GDPRConsentResultRequired(GDPRConsentRequirmentReason reason)
    {
        // One panel at a time: a request while one is open, or without a template, ends here and
        // raises nothing.
        if (_privacyPolicyPanelInstance is not null || _settings.PrivacyPolicyPanelTemplate is not { } template)
            return;

        var panel = _privacyPolicyPanelInstance = _hostComponent.Node.Spawn(template);
        panel.OnPanelClosed += PrivacyPolicyPanel_OnPanelClosed;
        panel.OnTermsOfUseRequested += OpenTermsOfUsePage;
        panel.OnPrivacyPolicyRequested += OpenPrivacyPolicyPage;
        OnGDPRConsentPanelShown?.Invoke(reason);
        SDKLog.Info("GDPR panel created by request to ask user for consent.");
    }

    // The system would open a file or start a program for any other kind of address.
    private static Uri? WebPage(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? page : null;

    private static void Open(string address)
    {
        // An unusable address is ignored silently.
        if (WebPage(address) is { } page)
            Run.Current.Options.OpenPage?.Invoke(page);
    }

    private void PrivacyPolicyPanel_OnPanelClosed(bool accepted)
    {
        SDKLog.Info($"GDPR panel closed with result {accepted}");
        // Cleared before the event, so a listener may ask for a new panel.
        _privacyPolicyPanelInstance = null;
        // Raised before Decide stores the answer, so listeners that read GDPRConsentStatus still
        // get the old value.
        OnGDPRConsentPanelClosed?.Invoke(accepted);
        Decide(accepted ? ConsentStatus.Accepted : ConsentStatus.Rejected);
    }
}

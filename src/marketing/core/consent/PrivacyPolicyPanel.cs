/*
 * Starts with the main panel and swaps to the second-chance panel when the player rejects.
 * Accepting on either panel closes with true; only a rejection on the second closes with false.
 * Both outcomes pass through Close, which reports the answer and destroys the node. Time is paused
 * from OnEnable to OnDisable.
 */
namespace Vendrel.MarketingSDK;

/// <summary>Asks for consent, and once more after a rejection. The game waits for the answer.</summary>
public sealed class PrivacyPolicyPanel : Component
{
    public required string productName;
    public required SceneObject mainPanel;
    public required Label titleText;
    public required Button mainPanelRejectButton;
    public required Button mainPanelAcceptButton;
    public required Button mainPanelTermsOfUseButton;
    public required Button mainPanelPrivacyPolicyButton;
    public required SceneObject secondChancePanel;
    public required Button secondChancePanelRejectButton;
    public required Button secondChancePanelAcceptButton;
    public required Button secondChancePanelTermsOfUseButton;
    public required Button secondChancePanelPrivacyPolicyButton;

    /// <summary>The title's first line, for the template to translate.</summary>
    public string greeting = "Thanks for Playing";

    /// <summary>
    /// Held so that OnDisable can end the pause that OnEnable began.
    /// </summary>
    private IDisposable? _pause;

    public event Action<bool>? OnPanelClosed;
    public event Action? OnTermsOfUseRequested;
    public event Action? OnPrivacyPolicyRequested;

    protected override void OnCreate()
    {
        titleText.Text = $"{greeting}\n{productName}";
        // A first rejection reports nothing yet; it only brings up the second panel.
        mainPanelRejectButton.OnClick += () => ShowSecondChance(true);
        mainPanelAcceptButton.OnClick += () => Close(accepted: true);
        secondChancePanelRejectButton.OnClick += () => Close(accepted: false);
        secondChancePanelAcceptButton.OnClick += () => Close(accepted: true);
        mainPanelTermsOfUseButton.OnClick += RequestTermsOfUse;
        secondChancePanelTermsOfUseButton.OnClick += RequestTermsOfUse;
        mainPanelPrivacyPolicyButton.OnClick += RequestPrivacyPolicy;
        secondChancePanelPrivacyPolicyButton.OnClick += RequestPrivacyPolicy;
        // Sets the starting state, whichever panels the template has active.
        ShowSecondChance(false);
    }

    protected override void OnEnable() => _pause = Time.Pause();

    protected override void OnDisable() => _pause?.Dispose();

    /// <summary>
    /// One flag drives both panels, so that one is switched on as the other is switched off.
    /// </summary>
    private void ShowSecondChance(bool isShown) => (mainPanel.Active, secondChancePanel.Active) = (!isShown, isShown);

    private void RequestTermsOfUse() => OnTermsOfUseRequested?.Invoke();

    private void RequestPrivacyPolicy() => OnPrivacyPolicyRequested?.Invoke();

    private void Close(bool accepted)
    {
        // The answer goes out before the handlers are cleared, since clearing first would lose it.
        // After that a further click reports nothing.
        OnPanelClosed?.Invoke(accepted);
        (OnPanelClosed, OnTermsOfUseRequested, OnPrivacyPolicyRequested) = (null, null, null);
        Node.Destroy();
    }
}

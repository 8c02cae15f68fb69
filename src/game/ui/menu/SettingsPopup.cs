/*
 * Shows the settings and keeps the flag, canvas group, modal and pause in step through SetShown.
 * Show fills the controls from the current values first, and the vibration toggle writes its value
 * back only while the popup is shown.
 */
namespace Swervolane.Game.UI;

/// <summary>The settings. Escape opens and closes them, and the game stands still while they are open.</summary>
public sealed class SettingsPopup : RectComponent
{
    public required Button closeButton;
    public required Button termsOfUseButton;
    public required Button privacyPolicyButton;
    public required Toggle vibrationToggle;

    private IDisposable? _pause;

    /// <summary>
    /// Looked up on first use, not in OnCreate, so another component can call Hide from its own
    /// OnCreate whichever of the two is created first.
    /// </summary>
    public CanvasGroup CanvasGroup => field ??= Node.Require<CanvasGroup>();

    public bool IsShown { get; private set; }

    public void Show()
    {
        // Done while IsShown is still false, so filling the toggle of a closed popup does not
        // write the setting back.
        vibrationToggle.IsOn = GameManager.Instance.IsVibrationEnabled;
        termsOfUseButton.Node.Active = MarketingSDK.GDPRController.HasTermsOfUsePage;
        privacyPolicyButton.Node.Active = MarketingSDK.GDPRController.HasPrivacyPolicyPage;
        SetShown(true);
    }

    public void Hide() => SetShown(false);

    public void CloseButtonClicked() => Hide();

    public void TermsOfUseButtonClicked() => MarketingSDK.GDPRController.OpenTermsOfUsePage();

    public void PrivacyPolicyButtonClicked() => MarketingSDK.GDPRController.OpenPrivacyPolicyPage();

    protected override void OnCreate()
    {
        closeButton.OnClick += CloseButtonClicked;
        termsOfUseButton.OnClick += TermsOfUseButtonClicked;
        privacyPolicyButton.OnClick += PrivacyPolicyButtonClicked;
        vibrationToggle.OnValueChanged += VibrationToggleValueChanged;
    }

    protected override void OnTick()
    {
        if (!Keyboard.WasPressed(Key.Escape))
            return;

        if (IsShown)
            Hide();
        else if (!Time.IsPaused) // Otherwise they would open unseen, behind an advertisement or the consent panel.
            Show();
    }

    private void SetShown(bool isShown)
    {
        IsShown = isShown;
        CanvasGroup.SetShown(isShown);
        Node.Require<Modal>().Enabled = isShown;
        // The old pause is released before another is taken, so showing twice still leaves one
        // pause to release. Hiding when none is held finds null and does nothing.
        _pause?.Dispose();
        _pause = isShown ? Time.Pause() : null;
    }

    private void VibrationToggleValueChanged(bool value)
    {
        if (IsShown)
            GameManager.Instance.IsVibrationEnabled = value;
    }
}

namespace Swervolane.Content.Shell;

internal static class SettingsScreen
{
    public static SettingsPopup Build()
    {
        var screen = ScreenOrder.NewScreen("Settings").With(new Modal { Enabled = false });
        screen.Add(Ui.Backdrop());

        // The card fits its rows, since a page that has no address has no button.
        var card = screen.Add(Ui.Card(880, 0));
        var column = card.Add(new ColumnLayout { Spacing = 30, Padding = new(60, 70, 60, 130), Stretches = true }).Fill();
        card.Attach(new SizeToContent { Content = column });
        card.Add(Ui.Heading("Settings", 104)).Sized(620, 140).At(Anchor.Top, 0, 66).Localized("Settings");

        var vibration = column.Node.AddRect("Vibration").Sized(760, 130);
        vibration.Add(Ui.Body("Vibration sounds", 54, alignment: Anchor.Left)).Fill(new(0, 0, 230, 0)).Localized("Vibration");
        return screen.Attach(new SettingsPopup
        {
            vibrationToggle = vibration.Add(Ui.Switch(new GenericToggle())).At(Anchor.Right),
            termsOfUseButton = column.Node.Add(Ui.Button("Terms of use", Palette.Blue).Localized("TermsOfUse")),
            privacyPolicyButton = column.Node.Add(Ui.Button("Privacy policy", Palette.Blue).Localized("PrivacyPolicy")),
            closeButton = card.Add(Ui.IconButton(Icons.Cross, Palette.Coral)).At(Anchor.TopRight, 40, 56),
        });
    }
}

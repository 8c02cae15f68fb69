/*
 * Gives the settings screen templates built in code, so tests can find and click the controls
 * without any artwork. AddTo only stores functions; a screen is built when its template is called,
 * and each call makes a new root with new controls. Controls that the layer comes to need must be
 * added here too.
 */
using Vendrel.MarketingSDK.Dummy.Ads;

namespace Vendrel.MarketingSDK.Tests;

/// <summary>Templates with every control and no looks.</summary>
internal static class BareScreens
{
    public static void AddTo(Settings settings)
    {
        // The product name ends up in the panel's title, which ConsentTests compares as "Thanks
        // for Playing\nGame".
        settings.PrivacyPolicyPanelTemplate = Template(root => new PrivacyPolicyPanel
        {
            productName = "Game",
            titleText = root.Add(new Label()),
            mainPanel = root.AddEmpty("Main"),
            mainPanelRejectButton = root.Add(new Button()),
            mainPanelAcceptButton = root.Add(new Button()),
            mainPanelTermsOfUseButton = root.Add(new Button()),
            mainPanelPrivacyPolicyButton = root.Add(new Button()),
            secondChancePanel = root.AddEmpty("Second chance"),
            secondChancePanelRejectButton = root.Add(new Button()),
            secondChancePanelAcceptButton = root.Add(new Button()),
            secondChancePanelTermsOfUseButton = root.Add(new Button()),
            secondChancePanelPrivacyPolicyButton = root.Add(new Button()),
        });
        settings.InfoDialogPanelTemplate = Template(root =>
            new InfoDialogPanel { infoMessagePanel = root.Add(new CanvasGroup()), infoMessageText = root.Add(new Label()) });
        settings.DummyRewardedAdTemplate = Template(root =>
            new DummyRewardedAd { closeButton = root.Add(new Button()), claimButton = root.Add(new Button()) });
        settings.Services.HouseBannerTemplate = Template(root =>
            new HouseBanner { creativeID = "Soda", background = root.Add(new Image()), button = root.Add(new Button()) });
        settings.Services.HouseAdTemplate = Template(root => new HouseAd
        {
            creatives = [root.AddEmpty("Soda")],
            closeButton = root.Add(new Button()),
            clickButton = root.Add(new Button()),
            progress = root.Add(new Image()),
            rewardPendingNote = root.AddEmpty("Pending"),
            rewardEarnedNote = root.AddEmpty("Earned"),
        });
    }

    /// <summary>
    /// Turns a builder into a template. The builder adds the controls to the root and returns the
    /// component with its fields filled; only then is the component attached, so it never joins an
    /// object half set up.
    /// </summary>
    private static Template<T> Template<T>(Func<SceneObject, T> build)
        where T : Component => () =>
    {
        var root = new RectNode(typeof(T).Name);
        return root.Attach(build(root));
    };
}

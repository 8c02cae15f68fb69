namespace Swervolane.Content.Kit;

/// <summary>What the apps on the kit's phones have in common.</summary>
public static class Apps
{
    public const float BarHeight = 100;

    /// <summary>Gives the phone an app's colours, and a bar with its logo and name. Returns the bar.</summary>
    public static RectNode Open(PhoneSet set, string name, Sprite logo, Color color, Color wallpaper)
    {
        set.Phone.Themed(color, wallpaper);
        var bar = set.Screen.Add(Ui.Patch(color)).Dock(Anchor.Top, BarHeight).Named("App bar").RectNode;
        bar.Add(Ui.Picture(logo, 84)).At(Anchor.Left, 34, 5);
        bar.Add(Ui.Body(name, 56, Color.White, Anchor.Left)).Fill(new(132, 12, 130, 0)).Heavy();
        return bar;
    }

    /// <summary>An unseen surface over the screen and far beyond it, for measuring drags.</summary>
    public static Collider DragArea(RectNode screen) =>
        screen.Add(new BoxCollider(new Vector3(20_000, 20_000, 2)) { IsTrigger = true });

    /// <summary>A card with a picture over a heading, which pops up in the middle of the screen once it is switched on.</summary>
    public static RectNode Verdict(RectNode screen, Sprite picture, string textKey, Color color)
    {
        var card = screen.Add(Ui.Card(600, 450, color)).With(new PopIn());
        card.Active = false;
        card.Add(Ui.Picture(picture, 256)).At(Anchor.Top, 0, -30);
        card.Add(Ui.Heading("", 66)).Dock(Anchor.Bottom, 130, new(26, 28)).Localized(textKey);
        return card;
    }
}

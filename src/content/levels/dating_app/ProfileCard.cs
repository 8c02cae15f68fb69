/*
 * Builds one swipeable profile: a photo, a footer with name and age, and two stamps over it all.
 * Build leaves the texts empty and the stamps' group transparent, and hands these parts to the
 * CardItem it attaches. The card is scaled by 1 / Unit and relies on a parent scaled by Unit, as
 * the dating app's stack is; under any other parent it has the wrong size.
 */
using MiniGame.DatingAppMiniGame;

namespace Swervolane.Content.Levels;

internal static class ProfileCard
{
    public const float Radius = 48;

    /// <summary>Canvas units to one unit of a card's position: far enough to take a tilted card off the screen.</summary>
    public const float Unit = 960;

    private const float Rim = 12;
    private const float FooterHeight = 140;

    public static Vector2 Size => new(682, 876);

    public static CardItem Build()
    {
        var card = new Image(Sprite.Rounded(Radius)).Sized(Size.X, Size.Y).Named("Card").RectNode;
        card.LocalScale = new(1 / Unit);
        var photo = card.AddRect("Photo").Fill(new(Rim, FooterHeight, Rim, Rim));
        // The photo is inset by the rim, so its corner radius shrinks by as much, 48 - 12 = 36, to
        // keep the border evenly wide round the corners.
        photo.Attach(new ClipArea { CornerRadius = Radius - Rim });
        var footer = card.AddRect("Footer").Dock(Anchor.Bottom, FooterHeight);
        // The pill takes 232 + 26 = 258 units from the right edge; the name's right inset of 266
        // below keeps clear of it.
        var age = footer.Add(Ui.Pill(232, 88, Palette.Pink.Paler(0.65f))).At(Anchor.Right, -26).Node;
        var stamps = card.Add(new CanvasGroup { Alpha = 0 }).Fill();
        return card.Attach(new CardItem
        {
            cardImage = photo.Add(new Image { CatchesTouches = false }).Fill(),
            personNameText = footer.Add(Ui.Body("", 52, alignment: Anchor.Left)).Fill(new(36, 32, 266, 32)).Heavy(),
            personAgeText = age.Add(Ui.Body("", 44, DatingAppContent.Brand.Darker(0.3f))).Fill(new(12, 12)).Heavy(),
            topLayerCanvasGroup = stamps,
            topLayerLike = AddStamp(stamps.Node, "DatingApp4", Palette.Green, side: -1),
            topLayerDislike = AddStamp(stamps.Node, "DatingApp5", Palette.Coral, side: 1),
        });
    }

    /// <summary>A stamp sits on the side that stays in view as the card leaves.</summary>
    private static SceneObject AddStamp(SceneObject layer, string textKey, Color color, int side)
    {
        var wash = layer.Add(Ui.Patch(color.WithAlpha(0.3f), Radius)).Fill().Node;
        // Side sets both place and tilt: -1 puts the stamp at x = -125 turned by 14 degrees, and 1
        // mirrors it.
        var stamp = wash.Add(Ui.Patch(color, 30), turn: new(0, 0, -14 * side)).Sized(360, 150).At(125 * side, 280).Node;
        stamp.Add(new Image(Sprite.Frame(22, 7))).Fill(10);
        stamp.Add(Ui.Body("", 86, Color.White)).Fill(new(28, 16)).Localized(textKey).Heavy();
        return wash;
    }
}

/*
 * Builds one slot with a standard chest, a special chest and a gold reward stacked in the same
 * place. Build attaches a ChestRoomChestItem that holds all three, along with the button covering
 * the slot. Stand sets each chest model on its glow, so both kinds have the same pose and size.
 */
using MiniGame.ChestRoom;

namespace Swervolane.Content.Levels;

/// <summary>One niche of the cabinet, with both kinds of chest and the reward that replaces them.</summary>
internal static class ChestSlot
{
    /// <summary>
    /// Chests are modelled a metre wide, so one is about 180 pixels across in a slot of 304.
    /// </summary>
    private const float PixelsPerMetre = 180;

    public static ChestRoomChestItem Build(float idlePhase)
    {
        var slot = new RectNode("Chest");
        slot.Add(Ui.Gradient(Palette.Asphalt, Palette.Blue.Darker(0.4f), radius: 40));

        var standard = slot.AddRect("Standard").Fill();
        // Both chests get the same idle phase, so they rattle at the same moment whichever is
        // shown.
        var standardChest = Stand(standard, Chests.Build(Palette.Orange.Darker(0.12f), Palette.Sun, idlePhase));

        var special = slot.AddRect("Special").Fill();
        special.Add(Ui.Gradient(Palette.Sun, Palette.Orange, radius: 40));
        special.Add(Widgets.SunRays(Color.White.WithAlpha(0.8f), 280));
        var specialChest = Stand(special, Chests.Build(Palette.Violet, Palette.Mint, idlePhase));
        special.Add(Ui.Picture(Icons.Video, 100)).At(Anchor.TopRight, 10, 14);

        var reward = slot.AddRect("Reward");
        return slot.Attach(new ChestRoomChestItem
        {
            openChestButton = slot.Attach(new GenericButton()),
            standardChestPanel = standard,
            standardChestModel = standardChest.Node,
            standardChestAnimator = standardChest,
            specialChestPanel = special,
            specialChestModel = specialChest.Node,
            specialChestAnimator = specialChest,
            goldRewardParent = reward,
            goldRewardIcon = reward.Add(Ui.Picture(Sprites.Load("shell/coin_pile"), 190)).At(0, 36),
            goldRewardAmountText = reward.Add(Ui.Heading("", 76, Palette.Sun)).Sized(280, 100).At(0, -84),
        });
    }

    private static Animator Stand(RectNode niche, Animator chest)
    {
        niche.Add(new Image(Sprite.Glow, Palette.Ink.WithAlpha(0.8f)) { CatchesTouches = false }).Sized(300, 110).At(0, -88);
        // The tilt and the turn are on separate nodes: the chest first turns by 20 degrees about
        // its own upright axis, then the stand tips its top towards the viewer. The model's origin
        // is at its base, so it rests on the glow at -88.
        var tipped = niche.AddEmpty("Stand", at: new(0, -86, 0), turn: new(-18, 0, 0));
        return tipped.Add(chest, turn: new(0, 20, 0), scale: PixelsPerMetre);
    }
}

/*
 * Lays out the chest room as a flat screen canvas: a title, the best prize, a cabinet of chests,
 * the keys and the offer of more keys. Each helper builds one panel and attaches its component;
 * Build places them and hands them to a ChestRoomPanel, which the mini-game holds. ChestSlot
 * supplies the contents of the cabinet. Later children are drawn over earlier ones, so the
 * background is added first.
 */
using MiniGame.ChestRoom;

namespace Swervolane.Content.Levels;

internal sealed class ChestRoomContent : MiniGameContent
{
    private const int ChestCount = 9;
    private const int KeyCount = 3;

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["ChestRoom"] = () => Build(10) };

    private static ChestRoomMiniGame Build(int id) => Level.Create(id, Moods.Indoors, root =>
    {
        var screen = root.Add(Ui.ScreenCanvas()).RectNode;
        screen.Add(Ui.Gradient(Palette.Blue.Darker(0.35f), Palette.Violet.Paler(0.15f)));
        screen.Add(Widgets.SunRays(Color.White.WithAlpha(0.22f), 1900)).At(0, 560);
        screen.Add(Ui.Heading("Pick a chest!", 104)).At(0, 690).Localized("ChestRoomTitle");
        return new ChestRoomMiniGame
        {
            miniGameType = MiniGameType.ChestRoom,
            miniGameCamera = root.Add(new Camera()),
            chestRoomPanel = screen.Attach(new ChestRoomPanel
            {
                bestRewardPanel = screen.Add(BestReward()).At(0, 540),
                chestsContainer = Shelves(screen.Add(Ui.Card(1000, 960, Palette.Ink.Paler(0.12f))).At(0, -40)),
                keysPanel = screen.Add(Keys()).At(0, -660),
                buttonsPanel = screen.Add(Offer()).At(Anchor.Bottom, 0, Level.BannerHeight),
            }),
        };
    });

    private static RectNode Shelves(RectNode cabinet)
    {
        // Three columns need 3 * 304 + 2 * 16 = 944 of the cabinet's 1000, and the three rows 896
        // of its 960. More chests would need smaller cells or a larger card.
        var grid = cabinet.Add(new GridLayout(3, new(304, 288)) { Spacing = 16 }).At(0, 6).RectNode;
        // The remainder keeps the phase below 1 and spreads it: 0, 0.37, 0.74, 0.11 and so on. No
        // two of the nine chests rattle together.
        for (var i = 0; i < ChestCount; i++)
            grid.Add(ChestSlot.Build(idlePhase: i * 0.37f % 1));
        // The grid is returned, not the cabinet, because the chests are its direct children.
        return grid;
    }

    private static ChestRoomBestRewardPanel BestReward()
    {
        var plate = Ui.Pill(760, 120).Node;
        // The right inset of 340 leaves room for the amount, from 30 to 230 off the right edge,
        // and the coin, from 230 to 334.
        plate.Add(Ui.Body("Best prize", 52, Color.White)).Fill(new(40, 4, 340, 4)).Localized("BestPrize");
        plate.Add(Ui.Picture(Icons.Coin, 104)).At(Anchor.Right, -230);
        return plate.Attach(new ChestRoomBestRewardPanel
        {
            goldAmountText = plate.Add(Ui.Heading("", 76, Palette.Sun)).Sized(200, 110).At(Anchor.Right, -30),
        });
    }

    private static ChestRoomKeysPanel Keys()
    {
        var plate = Ui.Pill(620, 190).Node.With(new CanvasGroup());
        var row = plate.Add(new RowLayout { Spacing = 20 }).RectNode;
        for (var i = 0; i < KeyCount; i++)
        {
            // Both images show the same icon at the same size, so the full key exactly covers its
            // faint outline.
            var slot = row.AddRect("Key").Sized(160);
            var outline = slot.Add(Ui.Picture(Icons.Key, 160));
            outline.Color = Color.Black.WithAlpha(0.3f);
            slot.Attach(new ChestRoomKeyItem { emptyImage = outline, fillImage = slot.Add(Ui.Picture(Icons.Key, 160)) });
        }

        return plate.Attach(new ChestRoomKeysPanel { keysContainer = row });
    }

    private static ChestRoomButtonsPanel Offer()
    {
        var root = new RectNode("Key offer").Sized(Screen.Width, 300).With(new CanvasGroup());
        var moreKeys = root.Add(Widgets.Rewarded("")).Sized(560, 164).At(0, 68);
        // The caption is also rewardedKeyCountText, so the panel writes the number of keys
        // straight onto the button. Its right inset makes room for the key picture.
        moreKeys.Caption.Fill(new(150, 8, 190, 2)).FontSize = 84;
        moreKeys.Face.Add(Ui.Picture(Icons.Key, 130)).At(Anchor.Right, -70);
        return root.Attach(new ChestRoomButtonsPanel
        {
            rewardedButton = moreKeys,
            rewardedKeyCountText = moreKeys.Caption,
            noThanksButton = root.Add(Widgets.NoThanks()).At(0, -90),
            continueButton = root.Add(Ui.Button("Continue", Palette.Blue).Localized("Continue")),
        });
    }
}

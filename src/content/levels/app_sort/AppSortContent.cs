/*
 * Sets up a mini game in which app icons are dragged into folders on a phone's home screen. The
 * template runs Build, which stages the phone, dresses its screen, puts four folders on it and
 * hands the parts to the game. Screen children are added back to front, so the wallpaper goes in
 * before the folders and the banner comes last. Two layers tie the drag together: icons sit on one
 * and the drag area on the other, and the cluster manager gets a mask for each.
 */
using Swervolane.Game.Phone;
using UI.Panels.MiniGames;

namespace Swervolane.Content.Levels;

public sealed class AppSortContent : MiniGameContent
{
    private const int ItemLayer = 8;
    private const int MoveLayer = 9;
    /// <summary>
    /// Two boxes in a folder span 160 + 146 = 306, which leaves 21 at each side of its 348. Folders
    /// 366 apart leave a gap of 18.
    /// </summary>
    private const float IconSide = 146;
    private const float BoxPitch = 160;
    private const float FolderSide = 348;
    private const float FolderPitch = 366;
    private const float BoardY = -110;

    /// <summary>Far apart in colour, so that any three are told apart at a glance.</summary>
    private static readonly string[] Motifs =
        ["chat", "bird", "photo", "selfie", "dancer", "clapper", "palette", "letter", "votes"];

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["AppSort"] = () => Build(2901) };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<AppSortMiniGame>(panel => new AppSortMiniGameUI
    {
        tutorialDragDropWidget = panel.Add(Hints.DragDrop(Vector2.Zero)).At(Anchor.BottomLeft).Pivoted(Anchor.Center),
    });

    private static AppSortMiniGame Build(int id) => Level.Create(id, Rooms.Picnic.Mood, root =>
    {
        var stage = StagedPhone.Create(root, Rooms.Picnic, Palette.Violet, Moods.Desert);
        var screen = HomeScreen(stage.Set);
        // The game has to exist before its instruction is written and before the praise subscribes
        // to its event.
        var game = new AppSortMiniGame
        {
            miniGameCamera = stage.Set.Camera,
            lightEnvironment = stage.LightEnvironment,
            sortBoxClusterManager = AddBoard(screen),
            instruction = Instructions.OnPhone(screen, top: 268),
            isTutorialLevel = true,
            dragFollowSpeed = 32,
        };
        game.instruction.Write("", Sprites.Load("special/29"), size: 48).Localized("AppSortTask");
        AddPraise(screen, game);
        return game;
    });

    private static RectNode HomeScreen(PhoneSet set)
    {
        set.Phone.Themed(Color.Hex(0x4A9DFF));
        set.Screen.Add(new Image(Sprites.Load("apps/wallpaper")) { CatchesTouches = false }).Fill();
        set.Screen.Add(Ui.Body("10:24", 170, Color.White, Anchor.Left)).Dock(Anchor.Top, 230, new(40, 16)).Heavy();
        set.Screen.AddRect("Weather").At(236, 574).Add(Ui.Picture(Sprites.Load("things/sun"), 190)).Node.Bobbing(6);
        return set.Screen;
    }

    /// <summary>
    /// A motif's index in Motifs becomes its SortItemType, so "photo" is type 2, and reordering the
    /// list changes which picture a type shows. Folder centres come from TwoByTwo: the first is
    /// (-183, 183), which BoardY moves to (-183, 73).
    /// </summary>
    private static SortBoxClusterManager AddBoard(RectNode screen)
    {
        Apps.DragArea(screen).Node.Layer = MoveLayer;
        return screen.Attach(new SortBoxClusterManager
        {
            sortBoxClusters = [.. TwoByTwo(FolderPitch).Select(at => screen.Add(Folder()).At(at.X, at.Y + BoardY))],
            currentItemParentTransformRef = screen.AddRect("Held icon").Fill(IconSide / 2),
            sortItemLayer = LayerMask.Of(ItemLayer),
            moveLayer = LayerMask.Of(MoveLayer),
            successColor = Palette.Green.Paler(0.5f),
            sortItemPrefab = Icon,
            sortItemInfos =
            [
                .. Motifs.Select((motif, i) =>
                    new SortBoxClusterManager.SortItemInfo((SortItemType)i, [Sprites.Load($"apps/{motif}")])),
            ],
        });
    }

    private static SortBoxCluster Folder()
    {
        const float Radius = 58;
        var folder = new RectNode("Folder").Sized(FolderSide);
        folder.Add(Ui.DropShadow(Radius, blur: 16, drop: 8));
        folder.Add(Ui.Patch(Color.White, Radius)).Fill();
        // The tick is centred 140 out, where the folder's edge is at 174, so with a width of 124
        // it overhangs the corner by 28.
        var cluster = folder.Attach(new SortBoxCluster
        {
            backgroundImage = folder.Add(Ui.Patch(Palette.Sky.Paler(0.8f), Radius - 7)).Fill(7),
            sortBoxes = [.. TwoByTwo(BoxPitch).Select(at => folder.Add(Box()).At(at.X, at.Y))],
            checkImage = folder.Add(Ui.Picture(Icons.Right, 124)).At(140, 140).Node.With(new PopIn()),
        });
        cluster.OnClusterSorted += folder.Add(Effects.Sparkles(), scale: Effects.ScreenScale).Play;
        return cluster;
    }

    private static SortBox Box()
    {
        var box = new RectNode("Box").Sized(IconSide);
        var hollow = box.Add(Ui.Patch(Palette.Blue.WithAlpha(0.22f), 34)).Fill(5);
        // The target is the hollow, 136 a side after its inset of 5, not the box around it.
        return box.Attach(new SortBox { sortItemTargetTransform = hollow.Node });
    }

    private static SortItem Icon()
    {
        // The collider is as wide as the box pitch, not the icon, so icons in neighbouring boxes
        // leave no dead strip between them.
        var icon = new RectNode("Icon") { Layer = ItemLayer }.With(new BoxCollider(new Vector3(BoxPitch, BoxPitch, 2)));
        icon.Add(Ui.DropShadow(34, blur: 8, drop: 5));
        return icon.Attach(new SortItem { image = icon.Add(new Image { CatchesTouches = false }).Fill() });
    }

    /// <summary>A banner below the folders, so that the tidy screen stays in view.</summary>
    private static void AddPraise(RectNode screen, AppSortMiniGame game)
    {
        // The lower folders end at -110 - 183 - 174 = -467 and the banner's top is at -506, which
        // leaves a gap of 39.
        var banner = screen.Add(Ui.Card(600, 160, Palette.Violet)).At(0, -586).With(new PopIn());
        banner.Add(Ui.Picture(Emoji.Picture(Emoji.Love), 124)).At(Anchor.Left, 24, 6);
        banner.Add(Ui.Heading("", 64)).Fill(new(156, 20, 28, 6)).Localized("AppSortDone");
        // Hidden until the game raises OnMiniGamePreFinished.
        banner.Active = false;
        game.OnMiniGamePreFinished += _ => banner.Active = true;
    }

    /// <summary>In reading order.</summary>
    private static IEnumerable<Vector2> TwoByTwo(float pitch) =>
        Enumerable.Range(0, 4).Select(i => new Vector2(i % 2 - 0.5f, 0.5f - i / 2) * pitch);
}

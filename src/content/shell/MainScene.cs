/*
 * Assembles the whole game at start-up. Load registers the templates of all content, adds the
 * localization and then builds one main object with the camera, the input, the GameManager and the
 * screens, which it finally passes to Scene.Load. The order carries the dependencies: texts need
 * the localization, and the UIManager needs the finished GameManager. SpecialLevels works out from
 * the level table and the sprites which families get an icon.
 */
namespace Swervolane.Content.Shell;

/// <summary>The objects that live for the whole run.</summary>
public static class MainScene
{
    /// <param name="testLevelId">Plays this level again and again instead of the level order.</param>
    public static void Load(int? testLevelId = null)
    {
        // The key is the folder plus the template's name, so names must be unique across all
        // content, not just within one class.
        foreach (var (name, template) in MiniGameContent.All.SelectMany(content => content.Templates))
            Resources.Register(MiniGameController.TemplateFolder + name, template);

        // Everything after it may look a text up as soon as it is created.
        Scene.Root.Add(Localization());
        Scene.Root.Add(MarketingScene.Build());

        var main = new SceneObject("Main");
        main.Add(new Camera { Priority = -1 });
        main.Add(TouchInput());
        // Whether a level is being tested depends on testLevelId being given at all, not on its
        // value; the 0 only fills the field when there is none.
        var flow = main.Add(new GameManager
        {
            gameData = new GameData(),
            dynamicSettings = main.Add(new DynamicSettings()),
            renderSettingsChanger = main.Add(new RenderSettingsChanger()),
            debugConsole = main.Add(DebugConsoleScreen.Build()),
            miniGameController = main.Add(new MiniGameController
            {
                specialLevelData = SpecialLevels(),
                enableLevelTesting = testLevelId is not null,
                testMiniGameId = testLevelId ?? 0,
            }),
        });
        main.Add(Screens(flow));
        Scene.Load(main, RecordingAid.Build());
    }

    /// <summary>
    /// Puts the screens on three canvases, for panels, settings and transitions, so that each has
    /// its own place in the screen order.
    /// </summary>
    private static UIManager Screens(GameManager flow)
    {
        var root = new SceneObject("Screens");
        var panels = root.Add(Ui.ScreenCanvas(ScreenOrder.Panels)).Node;
        // The settings popup is built ahead of the panels because the menu takes it as an
        // argument.
        var settings = root.Add(Ui.ScreenCanvas(ScreenOrder.Settings)).Node.Add(SettingsScreen.Build());
        return root.Attach(new UIManager
        {
            gameManager = flow,
            uiCamera = Camera.Overlay,
            loadingPanel = panels.Add(LoadingScreen.Build()),
            menuPanel = panels.Add(MenuScreen.Build(settings)),
            gameplayPanel = panels.Add(GameplayScreen.Build()),
            finishPanel = panels.Add(ResultScreens.Finish()),
            losePanel = panels.Add(ResultScreens.Lose()),
            specialLevelPanel = panels.Add(SpecialLevelScreen.Build()),
            currencyHudWidget = panels.Add(Widgets.CoinCounter()).At(Anchor.TopRight, -36, -56),
            transitionPanel = root.Add(Ui.ScreenCanvas(ScreenOrder.Transitions)).Node.Add(Transitions.Build()),
        });
    }

    private static LocalizationManager Localization()
    {
        // This heading is made only to read its outline, and is not added to the scene. All three
        // languages share that outline, whereas the font is ExtraBold for English and Bold for
        // Korean and Japanese.
        var outline = Ui.Heading("").Outline;
        return new LocalizationManager
        {
            allFonts =
            [
                new() { languageType = Language.EN, fontAsset = Font.ExtraBold, blackOutlineFontMaterial = outline },
                new() { languageType = Language.KO, fontAsset = Font.Bold, blackOutlineFontMaterial = outline },
                new() { languageType = Language.JA, fontAsset = Font.Bold, blackOutlineFontMaterial = outline },
            ],
        };
    }

    private static InputHandler TouchInput()
    {
        var canvas = Ui.ScreenCanvas(ScreenOrder.Panels).Node;
        var (ring, knob) = Widgets.JoystickPictures(canvas.AddRect("Joystick").Fill());
        // With the anchor in the corner and the pivot in the middle, a position counted from the
        // canvas's bottom left puts the centre of the ring or knob on that point.
        return canvas.Attach(new InputHandler
        {
            joystickBackground = ring.At(Anchor.BottomLeft).Pivoted(Anchor.Center),
            joystickImage = knob.At(Anchor.BottomLeft).Pivoted(Anchor.Center),
        });
    }

    // A family can be offered as a special level once it has a picture named after its number.
    private static SpecialLevelData SpecialLevels()
    {
        var data = new SpecialLevelData();
        // Whole division strips the last two digits, so 1101 and 1102 both give family 11 and look
        // for special/11. A repeated family just writes the same entry again, which the indexer
        // allows and Add would not. Families without a picture get no entry.
        foreach (var family in MiniGamesInfo.Load().miniGameInfos.Select(row => row.levelId / 100))
        {
            if (Sprites.Exists($"special/{family}"))
                data.levelIcons[family] = Sprites.Load($"special/{family}");
        }

        return data;
    }
}

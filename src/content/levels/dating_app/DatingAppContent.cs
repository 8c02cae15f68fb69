/*
 * Sets up one round of the dating game: a phone in a cafe, a stack of seven profiles and one
 * person to find. Templates defers to Build, which stages the room and calls App to fill the
 * phone's screen. App first draws the task, by hair colour or by age, and everything after it
 * follows from that draw: the emblem, the dealt cards and the rule passed to Phone. Card sizes
 * come from ProfileCard, people from Profiles and the closing page from MatchScreen.
 */
using MiniGame.DatingAppMiniGame;
using Swervolane.Game.Phone;
using static MiniGame.DatingAppMiniGame.Phone.CheckPropertyType;

namespace Swervolane.Content.Levels;

public sealed class DatingAppContent : MiniGameContent
{
    internal static readonly Color Brand = Color.Hex(0xFF4F8B);

    private const int CardCount = 7;
    private const float AgeTaskChance = 0.2f;
    private const float StackY = -2;

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["DatingApp"] = () => Build(1401) };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<DatingAppMiniGame>(panel => new DatingAppMiniGameUI
    {
        tutorialSwipeWidget = panel.Add(Hints.Swipe(distance: 300)).At(0, -150),
        emojiFeedbackWidget = panel.Add(Widgets.EmojiFeedback()).At(0, -300),
    });

    private static DatingAppMiniGame Build(int id) => Level.Create(id, Rooms.Cafe.Mood, root =>
    {
        var stage = StagedPhone.Create(root, Rooms.Cafe, Palette.Violet, Moods.Sunset);
        return new DatingAppMiniGame
        {
            miniGameCamera = stage.Set.Camera,
            lightEnvironment = stage.LightEnvironment,
            phone = App(stage.Set),
        };
    });

    private static Phone App(PhoneSet set)
    {
        var screen = set.Screen;
        // Drawn from the whole enum, even when the task turns out to be about age. Each value
        // therefore needs a person in Profiles, or Deal throws when it looks for the match, and a
        // "hair_" sprite with its name in lower case.
        var hair = Rng.Pick(Enum.GetValues<CardData.Hair>());
        var isAboutAge = Rng.Chance(AgeTaskChance);
        // At least three strangers come before the match, and the index stays within the seven
        // cards.
        var matchIndex = Rng.Range(3, CardCount - 1);

        Apps.Open(set, "Heartbop", Sprites.Load("dating/logo"), Brand, Palette.Pink.Paler(0.65f));
        var dislike = AddAnswer(screen, Icons.Cross, Palette.Coral, x: -160);
        var like = AddAnswer(screen, Sprites.Load("dating/heart"), Palette.Green, x: 160);
        var stack = AddStack(screen);
        var instruction = Instructions.OnPhone(screen, Apps.BarHeight + 18, path: (new(0, -0.05f, 0), new(0, -0.4f, -0.25f)));
        var emblem = isAboutAge ? "cake" : $"hair_{hair.ToString().ToLowerInvariant()}";
        var task = instruction.Write("", Sprites.Load($"dating/{emblem}"), size: 56);
        // Added after the cards and buttons so that it lies over them.
        var result = MatchScreen.AddTo(screen);

        return screen.Attach(new Phone
        {
            cardItemPrefab = ProfileCard.Build,
            cardContent = stack,
            moveAreaCollider = Apps.DragArea(screen),
            likeButton = like,
            dislikeButton = dislike,
            instruction = instruction,
            instructionText = task,
            resultScreenCanvasGroup = result.Group,
            resultScreenImage = result.Portrait,
            matchContainer = result.Match,
            mismatchContainer = result.Mismatch,
            checkPropertyType = isAboutAge ? Age : Hair,
            hairType = hair,
            targetAge = Profiles.AgeBound,
            cardCount = CardCount,
            matchIndex = matchIndex,
            cardDatas = Profiles.Deal(CardCount, matchIndex, IsWanted),
        });

        // Must agree with the rule Phone gets above, since it decides which cards are dealt as
        // wrong. The age test is strict: with a bound of 30, 33 is wanted and 27 is not.
        bool IsWanted(int age, CardData.Hair color) => isAboutAge ? age > Profiles.AgeBound : color == hair;
    }

    private static SceneObject AddStack(RectNode screen)
    {
        var tray = screen.AddRect("Stack").Sized(ProfileCard.Size.X, ProfileCard.Size.Y).At(0, StackY);
        tray.Add(Ui.DropShadow(ProfileCard.Radius));
        // Cards are children of a node scaled by 960 and shrink themselves by 1/960, so they keep
        // their size while their positions count in large steps: a card at x = 0.5 is 480 canvas
        // units off centre.
        return tray.Add(new SceneObject("Cards"), scale: ProfileCard.Unit);
    }

    /// <summary>Each button has a parent of its own, which pulses.</summary>
    private static Button AddAnswer(RectNode screen, Sprite icon, Color color, float x) =>
        screen.AddRect("Answer").At(Anchor.Bottom, x, 140).Pivoted(Anchor.Center).Add(Ui.IconButton(icon, color, 172));
}

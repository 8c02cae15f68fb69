/*
 * Puts together the face-to-face chat at a café table. Build lays the terrace, seats the
 * character, then hangs the name plate, speech bubbles and answers on one screen canvas. The phone
 * component ties these to the figure's animator, and the game gets the phone, a camera and a
 * script picked from Chats.
 */
using _FaceChatMiniGame.Scripts;
using Swervolane.Game.Phone;

namespace Swervolane.Content.Levels;

internal sealed class FaceChatContent : MiniGameContent
{
    private static readonly string[] Chats = ["swan", "bill"];

    private static readonly Look DateLook = new()
    {
        Skin = Look.Skins[2],
        Hair = Color.Hex(0x5B3F78),
        Hairstyle = Hairstyle.Bob,
        Outfit = Outfit.Dress,
        Top = Palette.Sun,
    };

    /// <summary>
    /// The factory delays Build until the template is used.
    /// </summary>
    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["FaceChat"] = () => Build(601) };

    private static FaceChatMiniGame Build(int id) => Level.Create(id, Terrace.Mood, root =>
    {
        Terrace.Lay(root);
        // The half turn makes the character face the camera, which stands at negative Z.
        var date = root.Add(TableGuest.Create(DateLook), turn: new(0, 180, 0));
        date.Figure.Face.Expression = Expression.Neutral;
        date.Figure.Joint("Head")
            .AddMesh("Flower", MeshCache.Get(CafeProps.HairFlower), at: new(-0.23f, 0.45f, 0.2f), turn: new(-25, -35, 0));

        // The answers area on this canvas is 336 high, exactly two buttons of 168, and sits above
        // the banner's height.
        var screen = root.Add(Ui.ScreenCanvas()).Node;
        var (portrait, name) = SpeechBubbles.AddNamePlate(screen);
        var phone = screen.Attach(new FaceChatPhone
        {
            characterAnimator = date.Figure.Animator,
            topBarProfilePicture = portrait,
            opponentNameText = name,
            opponentContainer = SpeechBubbles.AddOpponent(screen),
            playerContainer = SpeechBubbles.AddPlayer(screen),
            optionsContainer = screen.Add(ChatAnswers.Stacked()).Sized(880, 336).At(Anchor.Bottom, 0, Level.BannerHeight),
            optionItemPrefab = () => ChatAnswers.Button(880, 168),
        });
        // Links the opponent's lines to the figure, so that it talks when the phone reports one.
        phone.OnOpponentSpoke += date.Talk;
        return new FaceChatMiniGame
        {
            miniGameCamera = root.Add(Cameras.Looking(from: new(0, 1.55f, -2.9f), at: new(0, 1.1f, 0), fieldOfView: 48)),
            phone = phone,
            scenario = Scenarios.Load(Rng.Pick(Chats)),
        };
    });
}

/*
 * Builds chats in three rooms and a test scene in a parked car. Build takes a camera and a phone
 * from the room, has Messenger fill the phone's screen, and gives the result to the game along
 * with a loaded scenario. BuildTest instead lays a street, sets a cockpit on it and hangs the
 * phone from the cockpit's camera. BuildPanel adds the overlay for ChatMiniGame.
 */
using MiniGame.ChatMiniGame;

namespace Swervolane.Content.Levels;

internal sealed class ChatContent : MiniGameContent
{
    public override Dictionary<string, Template<BaseMiniGame>> Templates => new()
    {
        ["ChatSister"] = () => Build(1901, "sister", "ChatSisterPrompt", Rooms.Desk, Palette.Violet, Palette.Mint),
        ["ChatDate"] = () => Build(1902, "date", "ChatDatePrompt", Rooms.Cafe, Palette.Coral, Palette.Blue),
        ["ChatCat"] = () => Build(1904, "house_cat", "ChatHouseCatPrompt", Rooms.LivingRoom, Palette.Blue, Palette.Sun),
        ["ChatPhoneTest"] = () => BuildTest(9001),
    };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<ChatMiniGame>(panel =>
    {
        // The prompt lies over the part of the chat that is still empty when the first answers come.
        var prompt = panel.AddRect("Prompt").Sized(660, 170).At(0, -230);
        // A square turned by 45 degrees makes the bubble's tail. It reaches about 42 from its
        // centre, so its tip is at -118, some 33 below the bubble's edge at -85. The bubble has
        // the same colour and is added afterwards, hiding the upper part.
        prompt.Add(Ui.Patch(Palette.Ink, 10), turn: new(0, 0, 45)).Sized(60).At(0, -76);
        prompt.Add(Ui.Patch(Palette.Ink, 44)).Fill();
        // The popup's CanvasGroup lets touches through, so the prompt doesn't block the chat
        // beneath it.
        return new ChatMiniGameUI
        {
            startPopup = prompt.Attach(new CanvasGroup { BlocksRaycasts = false }),
            startText = prompt.Add(Ui.Body("", 50, Palette.Sun)).Fill(new(30, 14)),
            happyImage = AddFace(panel, Emoji.Party),
            sadImage = AddFace(panel, Emoji.Cry),
        };
    });

    /// <summary>It takes the place of the answers, and leaves the last message in view.</summary>
    private static Image AddFace(RectNode panel, int emoji) => panel.Add(Ui.Picture(Emoji.Picture(emoji), 340)).At(0, -600);

    private static ChatMiniGame Build(int id, string scenario, string prompt, Room room, Color app, Color phoneCase) =>
        Level.Create(id, room.Mood, root =>
        {
            // The set supplies both the camera and the screen that Messenger fills, so it has to
            // come first.
            var set = room.WithPhone(root, phoneCase);
            return new ChatMiniGame
            {
                miniGameCamera = set.Camera,
                phone = Messenger.Install(set, app),
                scenario = Scenarios.Load(scenario),
                startText = prompt,
            };
        });

    /// <summary>A parked car, so that the phone is seen as it is on a drive.</summary>
    private static ChatPhoneTestMiniGame BuildTest(int id) => Level.Create(id, Moods.MorningTown, root =>
    {
        root.Add(new Backdrop(Landscape.Town, Moods.MorningTown));
        LayStreet(root);
        // The cockpit is half a lane to the right of the street's centre line, in the middle of
        // the inner lane. The phone becomes a child of its camera and so keeps its place in the
        // view.
        var camera = root.Add(Cockpit.Create(Palette.Coral, sleeve: Palette.Violet), at: new(Roads.LaneWidth / 2, 0, 0)).Camera;
        return new ChatPhoneTestMiniGame
        {
            miniGameCamera = camera,
            chatPhone = camera.Node.Add(ChatPhones.Build(camera, [.. Scenarios.ForDriving.Select(Scenarios.Load)])),
            messageCooldown = 1.5f,
        };
    });

    private static void LayStreet(SceneObject root)
    {
        const float length = 160;
        for (var side = 0; side < 2; side++)
        {
            // The second way starts at z = 160 and is turned by 180 degrees, so it runs back to 0
            // with its lanes on the -X side. Its first outer piece, for example, lands at
            // (-LaneWidth, 0, 160).
            var way = root.AddEmpty("Way", at: new(0, 0, side * length), turn: new(0, 180 * side, 0));
            for (var z = 0f; z < length; z += Roads.PieceLength)
            {
                way.Add(Roads.Piece(LanePlace.Inner), at: new(0, 0, z));
                way.Add(Roads.Piece(LanePlace.Outer), at: new(Roads.LaneWidth, 0, z));
            }

            // Counting segments instead of metres gives both the position and the variant, which
            // repeats after Roadsides.Variants.
            for (var i = 0; i * Roadsides.Length < length; i++)
            {
                way.AddProp(Roadsides.Segment(Landscape.Town, i % Roadsides.Variants),
                    at: new(2 * Roads.LaneWidth, 0, i * Roadsides.Length));
            }
        }
    }
}

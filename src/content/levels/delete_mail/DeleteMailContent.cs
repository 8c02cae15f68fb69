/*
 * Sets up the inbox game on a phone in a kitchen, where spam is to be swiped away and good mail
 * kept. Build stages the phone, lets App fill its screen with a scrolling list and the MailBox
 * that runs it, and then has AddVerdicts tie two messages to the game's events. The rows are not
 * made here: MailBox receives a factory that builds each one with MailRow from the sets in Mails.
 */
using MiniGame.DeleteMailMiniGame;
using Swervolane.Game.Phone;

namespace Swervolane.Content.Levels;

public sealed class DeleteMailContent : MiniGameContent
{
    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["DeleteMail"] = () => Build(701) };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<DeleteMailMiniGame>(panel => new DeleteMiniGameUI
    {
        tutorialSwipeWidget = panel.Add(Hints.Swipe(distance: 280)).At(Anchor.BottomLeft).Pivoted(Anchor.Center),
    });

    private static DeleteMailMiniGame Build(int id) => Level.Create(id, Rooms.Kitchen.Mood, root =>
    {
        var stage = StagedPhone.Create(root, Rooms.Kitchen, Palette.Coral, Moods.Seaside);
        var game = new DeleteMailMiniGame
        {
            miniGameCamera = stage.Set.Camera,
            lightEnvironment = stage.LightEnvironment,
            mailBox = App(stage.Set),
        };
        // Comes last because it subscribes to events of the game, which must exist by then, and
        // adds to the screen that App has filled.
        AddVerdicts(stage.Set.Screen, game);
        return game;
    });

    private static MailBox App(PhoneSet set)
    {
        var screen = set.Screen;
        Apps.Open(set, "Postling", Sprites.Load("mail/logo"), Palette.Blue, Palette.Sky.Paler(0.45f));
        // The list starts 166 units below the app's bar, which leaves room for the instruction
        // placed 18 units below it.
        var list = screen.Add(ScrollArea.List()).Fill(new(0, 0, 0, Apps.BarHeight + 166));
        var instruction = Instructions.OnPhone(screen, Apps.BarHeight + 18, path: (new(0, -0.145f, 0), new(0, -0.4f, -0.25f)));
        instruction.Write("", Sprites.Load("special/7"), size: 50).Localized("Deletmail1");

        // Shuffled once per round and captured by the factory, so all rows share the same two
        // arrays. Calling Mails inside the factory would give each row an order of its own. Four
        // spam mails and so three good ones are asked for, and each array holds five.
        var (spam, good) = (Mails.Spam(), Mails.Good());
        return screen.Attach(new MailBox
        {
            mailItemPrefab = () => MailRow.Build(spam, good),
            scrollRect = list,
            mailBoxContainer = list.Content,
            moveAreaCollider = Apps.DragArea(screen),
            instruction = instruction,
            emojiFeedbackWidget = screen.Add(Widgets.EmojiFeedback()).At(0, -420),
            totalMailCount = 7,
            spamMailCount = 4,
        });
    }

    private static void AddVerdicts(RectNode screen, DeleteMailMiniGame game)
    {
        var clean = Apps.Verdict(screen, Emoji.Picture(Emoji.Cool), "MailClean", Palette.Green).At(0, -330);
        var oops = Apps.Verdict(screen, Emoji.Picture(Emoji.Shock), "MailOops", Palette.Coral);
        game.OnMiniGamePreFinished += _ => clean.Active = true;
        game.OnGoodMailLost += () => oops.Active = true;
    }
}

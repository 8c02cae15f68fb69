/*
 * Offers two phone-unlocking levels, one with a code and one with a pattern, and a panel that
 * holds a guide for each. Both levels follow the same path: a room supplies a phone, LockScreen.On
 * locks it, and Keypad or DotGrid puts its lock on the page and becomes the game's lockedPhone.
 * Only the code level also gets a tutorial hand.
 */
using MiniGame.UnlockThePhoneMiniGame;
using UI.Panels.MiniGames;

namespace Swervolane.Content.Levels;

public sealed class UnlockContent : MiniGameContent
{
    private const float TitleY = 545;
    private const float TitleDrop = 250;

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new()
    {
        ["UnlockCode"] = () => Code(1101),
        ["UnlockPattern"] = () => Pattern(1102),
    };

    /// <summary>
    /// One panel serves both levels, so both guides are built here and start inactive.
    /// </summary>
    public override BaseMiniGameUI BuildPanel() => Level.Panel<UnlockThePhone>(panel => new UnlockPhoneMiniGameUI
    {
        numericUI = Guide(panel, "UnlockCode"),
        patternUI = Guide(panel, "UnlockPattern"),
    });

    private static UnlockThePhone Code(int id) => Level.Create(id, Rooms.Bed.Mood, root =>
    {
        var set = Rooms.Bed.WithPhone(root, Palette.Sun);
        var screen = LockScreen.On(set, wallpaper: "night");
        var keypad = Keypad.On(screen);
        // The hand goes on the lock page, so it shares the keys' coordinates and leaves with the
        // page when the phone opens.
        var hand = Keypad.AddHand(screen.Page);
        return new UnlockThePhone
        {
            miniGameCamera = set.Camera,
            isAutoStartMiniGame = false,
            lockedPhone = keypad,
            tutorial = hand,
            tutorialObj = hand.Node,
        };
    });

    private static UnlockThePhone Pattern(int id) => Level.Create(id, Rooms.LivingRoom.Mood, root =>
    {
        var set = Rooms.LivingRoom.WithPhone(root, Palette.Pink);
        return new UnlockThePhone
        {
            miniGameCamera = set.Camera,
            isAutoStartMiniGame = false,
            lockedPhone = DotGrid.On(LockScreen.On(set, wallpaper: "ocean")),
        };
    });

    /// <summary>
    /// Builds one level's guide: an invitation to tap and an instruction card that refers to it as
    /// its tutorial. The title key names the page and also looks up the card's text, so renaming it
    /// here needs a matching text entry.
    /// </summary>
    private static UnlockPhoneMiniGameUI.LevelUI Guide(RectNode panel, string titleKey)
    {
        var page = panel.Add(new RectNode(titleKey) { Active = false }).Fill();
        var invitation = page.AddRect("Tap to start").At(0, -330);
        invitation.Add(Ui.Pill(660, 130, Palette.Ink.WithAlpha(0.92f))).At(0, 110).Node.Bobbing(5)
            .Add(Ui.Heading("", 58)).Fill(new(40, 6)).Localized("UnlockPeek");
        invitation.Add(Hints.Tap());

        // The two heights are the ends of the card's move: 545 and, 250 lower, 295.
        var instruction = Instructions.OnPanel(page, TitleY, TitleY - TitleDrop, height: 136);
        instruction.Card.Width = 690;
        instruction.Write("", Icons.Key).Localized(titleKey);
        (instruction.moveDuration, instruction.fadeDuration, instruction.fadesWhileMoving) = (0.5f, 0.3f, true);
        (instruction.frontScale, instruction.filterAlpha, instruction.tutorial) = (1.1f, 0.3f, invitation);
        return new(page, instruction);
    }
}

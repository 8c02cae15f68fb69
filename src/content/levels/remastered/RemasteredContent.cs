/*
 * Lists the drives as rows of data and turns each into a template that builds its scene when
 * called. The same panel serves them all, with a warning flash, a steering hint and a hint for
 * tapping an answer.
 */
using MiniGame.SwervoRemasteredMiniGame;
using static _SideShow.Scripts.ItemType;

namespace Swervolane.Content.Levels;

internal sealed class RemasteredContent : MiniGameContent
{
    /// <summary>
    /// Setting Chats makes a drive a chat drive; leaving it null gives the side show with its
    /// Snacks. Lanes and Traffic have no default but zero, so each row sets them.
    /// </summary>
    private static readonly Drive[] Drives =
    [
        new(310, Landscape.Town, Moods.MorningTown, Palette.Coral)
        {
            // IsShort also cuts the message cooldown from 2.5 to 1.6. At speed 15 the traffic
            // ahead does 6.5, as Drive takes off its closing speed of 8.5.
            Chats = ["mum", "pizza"], IsShort = true, Seconds = 32, Speed = 15, Lanes = 2, Traffic = 0.2f,
        },
        new(306, Landscape.Seaside, Moods.Seaside, Palette.Orange)
        {
            Chats = ["crush", "gran"], Speed = 16, Lanes = 2, HasSeparator = false, Traffic = 0.5f,
        },
        new(303, Landscape.Desert, Moods.Desert, Palette.Blue)
        {
            Snacks = [Burger, Coke, Flies, Fries], Speed = 18, Lanes = 2, HasSeparator = false, Traffic = 0.5f, Crowd = 10,
        },
        new(301, Landscape.City, Moods.EveningCity, Palette.Pink)
        {
            Chats = ["boss", "crush"], Lanes = 3, Traffic = 0.6f,
        },
        new(308, Landscape.Snow, Moods.Snow, Palette.Coral)
        {
            Chats = ["gran", "neighbour"], Seconds = 42, Speed = 16, Lanes = 2, Traffic = 0.7f,
        },
        new(304, Landscape.Town, Moods.Sunset, Palette.Mint)
        {
            Snacks = [Fries, Flies, Burger, Coke], Lanes = 3, Traffic = 0.7f,
        },
        new(307, Landscape.Desert, Moods.Sunset, Palette.Violet)
        {
            Chats = ["pizza", "boss"], Seconds = 42, Speed = 20, Lanes = 4, Traffic = 0.6f, Crowd = 10,
        },
        new(302, Landscape.Seaside, Moods.Sunset, Palette.Blue)
        {
            Snacks = [Coke, Fries, Burger, Flies], Lanes = 2, Traffic = 0.8f,
        },
        new(309, Landscape.City, Moods.MorningTown, Palette.Green)
        {
            Chats = ["neighbour", "mum"], Seconds = 44, Speed = 18, Lanes = 2, HasSeparator = false, Traffic = 0.8f,
        },
    ];

    /// <summary>
    /// The id makes the key, as in "SwervoRemastered310", so ids must be unique: ToDictionary
    /// throws on a duplicate.
    /// </summary>
    public override Dictionary<string, Template<BaseMiniGame>> Templates =>
        Drives.ToDictionary(drive => $"SwervoRemastered{drive.Id}", drive => (Template<BaseMiniGame>)drive.Build);

    /// <summary>
    /// The steering hint shares its height with the invitation that Drive shows before the start,
    /// so changing the constant moves both.
    /// </summary>
    public override BaseMiniGameUI BuildPanel() => Level.Panel<SwervoRemasteredMiniGame>(panel => new SwervoMiniGameUI
    {
        hitImage = panel.Add(Crashes.WarningFlash()),
        tutorialSlider = panel.Add(Hints.Slider()).At(0, Drive.SteeringHintY),
        tutorialTap = panel.Add(AnswerHint()).At(Anchor.BottomLeft).Pivoted(Anchor.Center),
    });

    // The finger stays off the middle of the answer, which has to be read.
    private static TutorialTapWidget AnswerHint()
    {
        var hint = Hints.Tap();
        // Only the hand shifts within the widget, which leaves the widget's own position for the
        // panel to set.
        hint.handImage.At(130, -52);
        return hint;
    }
}

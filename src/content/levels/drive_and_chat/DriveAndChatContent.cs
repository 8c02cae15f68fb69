/*
 * Lists the drive-and-chat levels by name and pairs them with their panels, split into two
 * contents because the games differ in type. Each entry is a lambda, so reading `Templates` makes
 * a new dictionary but builds no scene until an entry is invoked.
 */
using MiniGame.GeneralMiniGame;
using MiniGame.GeneralMiniGame.UI;
using MiniGame.GeneralMiniGameCreative;

namespace Swervolane.Content.Levels;

/// <summary>
/// Drives that keep a single landscape, built by `PlainDrive`. Their panel adds nothing of its own.
/// </summary>
internal sealed class DriveAndChatContent : MiniGameContent
{
    public override Dictionary<string, Template<BaseMiniGame>> Templates => new()
    {
        ["DriveAndChatSnow"] = () => PlainDrive.Build(
            new(133, Moods.Snow, Landscape.Snow, Palette.Blue, new(Finish: 620), "pizza")
            {
                Sleeve = Palette.Coral,
                TrafficGap = 72,
            }),
        ["DriveAndChatEvening"] = () => PlainDrive.Build(
            new(134, Moods.EveningCity, Landscape.City, Palette.Pink, new(Finish: 620), "salsa")
            {
                Sleeve = Palette.Mint,
                TrafficGap = 66,
            }),
    };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<GeneralMiniGame>(_ => new GeneralMiniGameUI());
}

/// <summary>
/// Drives built by `ExtendedDrive`, which also takes a second landscape; their panel comes from
/// `Tutorial.Panel`.
/// </summary>
internal sealed class ExtendedDriveAndChatContent : MiniGameContent
{
    /// <summary>
    /// `Finish` sets the length of the whole course: 490 ends the player's line at 510, and 620
    /// ends it at 640. The causeway from 200 to 300 lies between the opening bend, which is over at
    /// 70, and the finish.
    /// </summary>
    public override Dictionary<string, Template<BaseMiniGame>> Templates => new()
    {
        ["DriveAndChatMorning"] = () => ExtendedDrive.Build(
            new(131, Moods.MorningTown, Landscape.Town, Palette.Coral, new(Finish: 490), "cake") { IsShort = true },
            newLandscape: Landscape.Seaside),
        ["DriveAndChatSunset"] = () => ExtendedDrive.Build(
            new(132, Moods.Sunset, Landscape.Desert, Palette.Mint, new(Finish: 620), "big_client")
            {
                Sleeve = Palette.Violet,
                TrafficGap = 56,
            },
            newLandscape: Landscape.City),
        ["DriveAndChatSeaside"] = () => ExtendedDrive.Build(
            new(138, Moods.Seaside, Landscape.Seaside, Palette.Orange, new(Finish: 620), "anniversary", "goat", "first_date")
            {
                Sleeve = Palette.Green,
                ThrowsPeople = true,
                Causeway = (200, 300),
            },
            newLandscape: Landscape.Desert),
    };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<GeneralMiniGameCreative>(Tutorial.Panel);
}

/*
 * Answers the captcha of level 1201 with a given number of right and wrong pictures, then checks
 * the outcome and the points.
 */
using Swervolane.Game.Phone;

namespace Swervolane.Game.Tests;

public sealed class CaptchaTests : GameTest
{
    /// <summary>
    /// A null outcome means undecided: two right picks alone neither win nor lose, while two right
    /// and one wrong, also three picks, lose.
    /// </summary>
    [Theory]
    [InlineData(2, 0, null)]
    [InlineData(3, 0, true)]
    [InlineData(2, 1, false)]
    [InlineData(3, 1, false)]
    public void OnlyTheThreeAskedPicturesPass(int right, int wrong, bool? wins)
    {
        var captcha = Open<CaptchaMiniGame>(1201).captchaManager;
        var cells = captcha.CaptchaItems.ToLookup(cell => cell.CaptchaImage.type == captcha.ChosenType);
        Assert.Equal(3, cells[true].Count());
        // The reference picture is part of the check, so it may not reappear among the cells.
        Assert.Distinct(captcha.CaptchaItems.Select(cell => cell.actualImage.Sprite).Append(captcha.referenceSprite.Sprite));

        // A tap during the instruction counts for nothing, and a second tap takes a choice back.
        var stray = cells[false].Last();
        Do(Tap(stray), Until(() => captcha.IsActive), Tap(stray), Tap(stray));
        Do([.. cells[true].Take(right).Concat(cells[false].Take(wrong)).Select(cell => Tap(cell))]);
        Do(Tap(captcha.verifyButtonTransform), Pause(4));

        Assert.Equal((wins, wins == true ? 150 : 0), (Play.HasWon, GameData.GamePoints));
    }
}

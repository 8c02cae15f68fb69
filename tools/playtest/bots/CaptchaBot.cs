/*
 * Works out which captcha cells should be chosen, taps those that differ, then verifies; winning
 * and losing differ only in the wanted set.
 */
using Swervolane.Game.Phone;

namespace Swervolane.Playtest;

public sealed class CaptchaBot : Bot<CaptchaMiniGame>
{
    protected override IEnumerable<Gesture> Win(CaptchaMiniGame game) => Answer(game.captchaManager, AskedCells(game));

    protected override IEnumerable<Gesture> Lose(CaptchaMiniGame game)
    {
        var asked = AskedCells(game);
        // Swaps the first asked cell for the first unasked one: if cells 2, 5 and 7 of nine are
        // asked, it wants 5, 7 and 1.
        return Answer(game.captchaManager, [.. asked.Skip(1), game.captchaManager.CaptchaItems.Except(asked).First()]);
    }

    private static CaptchaItem[] AskedCells(CaptchaMiniGame game) =>
        [.. game.captchaManager.CaptchaItems.Where(cell => cell.CaptchaImage.type == game.captchaManager.ChosenType)];

    private static IEnumerable<Gesture> Answer(CaptchaManager captcha, CaptchaItem[] wanted)
    {
        yield return Until(() => captcha.IsActive);
        foreach (var cell in captcha.CaptchaItems.Where(cell => cell.isChoosen != wanted.Contains(cell)))
        {
            yield return Pause(0.7f);
            yield return Tap(cell);
        }

        yield return Pause(0.5f);
        // If a tap went astray, the script ends unverified, and the next run taps only the cells
        // still wrong.
        if (captcha.CaptchaItems.All(cell => cell.isChoosen == wanted.Contains(cell)))
            yield return Tap(captcha.verifyButtonTransform);
    }
}

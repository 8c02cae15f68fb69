/*
 * Presses the phone cleaner and drags it in a zigzag down the bounds of the glass before letting
 * go.
 */
using _PhoneCleaningMiniGame.Scripts;

namespace Swervolane.Playtest;

public sealed class PhoneCleaningBot : Bot<PhoneCleaningMiniGame>
{
    private const int Strokes = 12;

    protected override IEnumerable<Gesture> Win(PhoneCleaningMiniGame game)
    {
        var glass = game.targetRenderer.WorldBounds;
        yield return Pause(3);
        yield return Press(game.phoneCleaner);
        for (var stroke = 0; stroke <= Strokes; stroke++)
        {
            // X flips between the two sides, while the height falls from 0.95 at stroke 0 to 0.03
            // at stroke 12, give or take 0.01.
            var corner = new Vector3(stroke % 2, 0.95f - 0.92f * stroke / Strokes + Dice.Range(-0.01f, 0.01f), 0);
            yield return MoveTo(Aim.AtWorld(glass.Min + glass.Size * corner), 0.55f);
        }

        yield return Release;
    }
}

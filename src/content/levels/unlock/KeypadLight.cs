using MiniGame.UnlockThePhoneMiniGame;

namespace Swervolane.Content.Levels;

/// <summary>The keys are dim until the lock first takes digits, so that nobody types in vain.</summary>
internal sealed class KeypadLight : Component
{
    private const float DimAlpha = 0.5f;
    private const float AlphaPerSecond = 4;

    public required LockNumeric keypad;
    public required CanvasGroup keys;

    protected override void OnCreate() => keys.Alpha = DimAlpha;

    protected override void OnTick()
    {
        if (keypad.TakesDigits)
            keys.Alpha = Maths.MoveTowards(keys.Alpha, 1, AlphaPerSecond * Time.Delta);
    }
}

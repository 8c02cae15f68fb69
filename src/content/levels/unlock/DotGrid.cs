/*
 * Builds the three by three pattern lock on a lock screen's page. On lays a dark panel, attaches
 * the LockPattern to it and fills that with nine dots from AddDot, a line renderer and the padlock
 * and animator that the screen already holds. A dot's place in the list follows from its index, so
 * the order of the list is also the layout.
 */
using MiniGame.UnlockThePhoneMiniGame;

namespace Swervolane.Content.Levels;

/// <summary>Nine pearls in bubbles, far enough apart for a diagonal stroke to pass between them.</summary>
internal static class DotGrid
{
    /// <summary>
    /// A stroke to the dot one column across and two rows down passes about 105 units from the
    /// centres of the dots beside it, well outside their half side of 62.
    /// </summary>
    private const float Spacing = 236;
    private const float DotSide = 124;

    public static LockPattern On(LockScreen screen)
    {
        var grid = screen.Page.Add(Ui.Patch(Palette.Ink.WithAlpha(0.3f), 90)).Sized(690).At(0, -90).RectNode;
        var pattern = grid.Attach(new LockPattern
        {
            lockOpenning = screen.Opening,
            lockImage = screen.Padlock,
            lockShakeStrength = 36,
            vibrato = 28,
            hintShownTime = 2,
            hintShowIntervalMaxTime = 7,
            shownIntervalCount = 120,
            grid = grid,
            lineDrawer = grid.Add(new LineRenderer { IsLocal = true, Width = 34, Normal = Vector3.Back }),
            patternButtons = [.. Enumerable.Range(0, 9).Select(dot => AddDot(grid, dot))],
            hintColor = Color.Hex(0xFF5CD6),
            linkedColor = Palette.Coral,
            correctColor = Palette.Green,
        });
        pattern.OnDotLinked += dot => dot.circleImage.Node.PunchScale(new(0.4f), 0.3f);
        return pattern;
    }

    private static PatternItem AddDot(RectNode grid, int index)
    {
        // Indices run left to right and then down, with Y pointing up: 0 lands at (-236, 236), 4
        // in the middle and 5 at (236, 0).
        var dot = grid.AddRect("Dot").Sized(DotSide).At((index % 3 - 1) * Spacing, (1 - index / 3) * Spacing);
        dot.Add(Ui.Disc(Color.White.WithAlpha(0.16f), DotSide + 12));
        dot.Add(new Image(Sprite.Ring(0.08f), Color.White.WithAlpha(0.7f)) { CatchesTouches = false }).Fill(-6);
        var pearl = dot.Add(Ui.Disc(Palette.Paper, 84));
        pearl.BottomTint = Color.Hex(0xC8D0F0);
        pearl.Node.Add(Ui.Disc(Color.White.WithAlpha(0.85f), 22)).At(-15, 17);
        return new(dot, pearl);
    }
}

/*
 * Strews crumbs over the glass once, then keeps a list of those still lying. Each late tick while
 * the player is painting, crumbs near the cleaner leave the list and fly off, and the finish event
 * sends off the rest by the same method.
 */
using _PhoneCleaningMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>Crumbs and sprinkles on the glass, which fly off when the cleaner comes by.</summary>
internal sealed class Crumbs : Component
{
    private const int Count = 52;
    /// <summary>
    /// Wider than the wipe radius of 0.145, so a crumb leaves just before the brush gets to it.
    /// </summary>
    private const float Reach = 0.18f;
    private const float FlightSeconds = 0.5f;
    private static readonly Color[] Sugar = [Palette.Pink, Palette.Mint, Palette.Coral, Palette.Paper];

    public required PhoneCleaningMiniGame game;

    private readonly List<SceneObject> _lying = [];

    public static void Scatter(SceneObject glass, PhoneCleaningMiniGame game)
    {
        var (dice, crumbs) = (Rng.Fork(), glass.Attach(new Crumbs { game = game }));
        for (var i = 0; i < Count; i++)
        {
            // One in five is a sprinkle: 11 of the 52. The flag is also the cache key, so all
            // crumbs share two meshes and differ by tint, turn and size.
            var isSprinkle = i % 5 == 0;
            var crumb = glass.AddMesh("Crumb", MeshCache.Get(isSprinkle, () => isSprinkle ? Sprinkle() : Lump()),
                at: new(dice.Range(-0.4f, 0.4f), dice.Range(-0.78f, 0.78f), -0.014f), turn: new(0, 0, dice.Range(0f, 360f)),
                scale: isSprinkle ? 1 : dice.Range(0.5f, 1.4f));
            crumb.Tint = isSprinkle ? dice.Pick(Sugar) : Color.Lerp(Tones.Sand, Tones.Wood, dice.Value());
            crumbs._lying.Add(crumb.Node);
        }

        // No distance exceeds infinity, so none is skipped.
        game.OnMiniGamePreFinished += _ => crumbs.SweepAway(float.PositiveInfinity);
    }

    protected override void OnLateTick()
    {
        if (game.IsPainting)
            SweepAway(Reach);
    }

    private static Mesh Sprinkle() => Shapes.Capsule(0.008f, 0.052f, 8);

    private static Mesh Lump() => new MeshBuilder()
        .Add(Shapes.RoundedBox(0.034f, 0.026f, 0.024f, 0.008f, 1), turn: new(20, 25, 0))
        .Add(Shapes.Sphere(0.012f, 6), at: new(0.015f, 0.011f, 0))
        .Build();

    private void SweepAway(float reach)
    {
        // Runs backwards because RemoveAt shifts the later entries down.
        for (var i = _lying.Count - 1; i >= 0; i--)
        {
            var away = (_lying[i].Position - game.phoneCleaner.Node.Position).XY;
            if (away.Length() > reach)
                continue;

            // A crumb at (0.09, 0.12) from the cleaner is 0.15 away, so it flies by (0.36, 0.48)
            // and 0.6 towards the viewer.
            _lying[i].MoveTo(_lying[i].Position + (away.Normalized() * 0.6f).WithZ(-0.6f), FlightSeconds);
            _lying[i].ScaleTo(0, FlightSeconds).Eased(Ease.InBack).OnComplete(_lying[i].Destroy);
            // Off the list at take-off, so the next tick cannot start a second flight; the object
            // itself lives until the shrinking ends.
            _lying.RemoveAt(i);
        }
    }
}

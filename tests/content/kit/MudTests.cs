/*
 * Washes every kind of car with a simulated sponge and measures how much mud is gone. Both tests
 * put a mesh collider on the paint, cast a grid of rays at it and dab the sponge wherever one
 * hits. The first comes from nine directions and expects a clean car; the second works from a
 * single eye and compares mud limited to what that eye sees with mud all round.
 */
using Swervolane.Content.Kit;

namespace Swervolane.Tests.Kit;

public sealed class MudTests : EngineTest
{
    private const float SpongeRadius = 0.3f;
    /// <summary>
    /// Both grids step by half of this, 0.1, well within the sponge's radius of 0.3, so
    /// neighbouring dabs overlap.
    /// </summary>
    private const float Spacing = 0.2f;

    /// <summary>From above, from each side and from above each side.</summary>
    private static readonly Vector3[] Approaches =
    [
        Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back,
        new(1, -1, 0), new(-1, -1, 0), new(0, -1, 1), new(0, -1, -1),
    ];

    [Fact]
    public void ASpongePressedOnFromOutsideWashesEveryCarClean()
    {
        foreach (var kind in Enum.GetValues<CarKind>())
        {
            var car = Scene.Root.Add(Cars.Build(kind, Palette.Blue));
            var mud = car.Muddy();
            var body = car.Paint.Node.Attach(new MeshCollider(car.Paint.Mesh));
            Assert.Equal(0, mud.Coverage);

            foreach (var hit in Presses(body, car.Size))
            {
                // The centre stands a third of the radius, 0.1, off the surface, so the sponge
                // reaches about 0.2 into it. Start and end are the same point: a dab, not a
                // stroke.
                var sponge = hit.Point + hit.Normal * (SpongeRadius / 3);
                mud.Paint(new(sponge, sponge, SpongeRadius));
            }

            Assert.True(mud.Coverage > 0.995f, $"{kind} is washed to {mud.Coverage}");
            car.Node.Destroy();
        }
    }

    [Fact]
    public void ACarSeenFromOnePlaceCountsOnlyWhatCanBeSeenFromThere()
    {
        var eye = new Vector3(-5, 6, -8);
        foreach (var kind in Enum.GetValues<CarKind>())
        {
            var car = Scene.Root.Add(Cars.Build(kind, Palette.Blue));
            // Two cars of the same kind in the same place get the same dabs, so the two coverages
            // differ only by what each mud counts.
            var (seen, all) = (car.Muddy(seenFrom: eye), Scene.Root.Add(Cars.Build(kind, Palette.Blue)).Muddy());
            var body = car.Paint.Node.Attach(new MeshCollider(car.Paint.Mesh));

            foreach (var hit in Sights(body, eye, car.Size))
            {
                var sponge = hit.Point + hit.Normal * (SpongeRadius / 3);
                seen.Paint(new(sponge, sponge, SpongeRadius));
                all.Paint(new(sponge, sponge, SpongeRadius));
            }

            Assert.True(seen.Coverage > 0.99f, $"{kind} is washed to {seen.Coverage}");
            // Shows that the far side did stay dirty, so the high figure above comes from leaving
            // it out of the count.
            Assert.True(all.Coverage < 0.75f, $"{kind} seen from one side is washed to {all.Coverage} all round");
            Scene.Root.DestroyChildren();
        }
    }

    /// <summary>Where rays from an eye, on a grid across the car, meet the body.</summary>
    private static IEnumerable<RaycastHit> Sights(MeshCollider body, Vector3 eye, Vector3 size)
    {
        // Half the diagonal plus a margin covers the car from any angle: a size of 2 by 1 by 2 has
        // a diagonal of 3, so the reach is 2.
        var (middle, reach) = (new Vector3(0, size.Y / 2, 0), size.Length() / 2 + 0.5f);
        var ahead = (middle - eye).Normalized();
        var across = Vector3.Cross(Vector3.Up, ahead).Normalized();
        var up = Vector3.Cross(ahead, across);
        for (var a = -reach; a <= reach; a += Spacing / 2)
        {
            for (var b = -reach; b <= reach; b += Spacing / 2)
            {
                // Rays fan out from the eye through a grid on the plane across the car's middle.
                // The eye is about 11 from the origin, so a range of 30 goes well past the car.
                if (body.Raycast(new Ray(eye, (middle + across * a + up * b - eye).Normalized()), out var hit, 30))
                    yield return hit;
            }
        }
    }

    /// <summary>Where rays on a grid from each approach meet the body.</summary>
    private static IEnumerable<RaycastHit> Presses(MeshCollider body, Vector3 size)
    {
        var reach = size.Length() / 2 + 1;
        foreach (var approach in Approaches.Select(approach => approach.Normalized()))
        {
            // A vertical approach is parallel to Up and their cross product would be zero, so
            // Forward takes its place. The slanted approaches have a Y of about 0.71 and still use
            // Up.
            var across = Vector3.Cross(approach, MathF.Abs(approach.Y) > 0.9f ? Vector3.Forward : Vector3.Up).Normalized();
            var up = Vector3.Cross(across, approach);
            for (var a = -reach; a <= reach; a += Spacing / 2)
            {
                for (var b = -reach; b <= reach; b += Spacing / 2)
                {
                    // Starts two reaches before the middle, outside the car, and the range of four
                    // reaches ends as far behind it.
                    var origin = new Vector3(0, size.Y / 2, 0) - approach * 2 * reach + across * a + up * b;
                    if (body.Raycast(new Ray(origin, approach), out var hit, 4 * reach))
                        yield return hit;
                }
            }
        }
    }
}

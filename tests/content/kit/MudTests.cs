using Swervolane.Content.Kit;

namespace Swervolane.Tests.Kit;

public sealed class MudTests : EngineTest
{
    private const float SpongeRadius = 0.3f;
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
                var sponge = hit.Point + hit.Normal * (SpongeRadius / 3);
                mud.Paint(new(sponge, sponge, SpongeRadius));
            }

            Assert.True(mud.Coverage > 0.995f, $"{kind} is washed to {mud.Coverage}");
            car.Node.Destroy();
        }
    }

    /// <summary>Where rays on a grid from each approach meet the body.</summary>
    private static IEnumerable<RaycastHit> Presses(MeshCollider body, Vector3 size)
    {
        var reach = size.Length() / 2 + 1;
        foreach (var approach in Approaches.Select(approach => approach.Normalized()))
        {
            var across = Vector3.Cross(approach, MathF.Abs(approach.Y) > 0.9f ? Vector3.Forward : Vector3.Up).Normalized();
            var up = Vector3.Cross(across, approach);
            for (var a = -reach; a <= reach; a += Spacing)
            {
                for (var b = -reach; b <= reach; b += Spacing)
                {
                    var origin = new Vector3(0, size.Y / 2, 0) - approach * 2 * reach + across * a + up * b;
                    if (body.Raycast(new Ray(origin, approach), out var hit, 4 * reach))
                        yield return hit;
                }
            }
        }
    }
}

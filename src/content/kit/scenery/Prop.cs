using System.Runtime.CompilerServices;

namespace Swervolane.Content.Kit;

/// <summary>A piece of scenery. It stands on its origin and faces -Z, towards a camera with no turn.</summary>
/// <param name="Glow">What shines when the lights are on; it may be empty.</param>
public sealed record Prop(Mesh Fine, Mesh Coarse, Mesh Glow)
{
    /// <summary>Draws a prop once per process; see <see cref="MeshCache"/> for the key.</summary>
    public static Prop Of<TKey>(
        TKey key, Action<Sketch> draw, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        MeshCache.Get(key, () =>
        {
            Sketch fine = new(isFine: true), coarse = new(isFine: false);
            draw(fine);
            draw(coarse);
            return From(fine, coarse);
        }, file, line);

    public static Prop Of(Action<Sketch> draw, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Of(0, draw, file, line);

    /// <summary>The same prop with snow on whatever faces up.</summary>
    public Prop Snowy() => MeshCache.Get(this, () => new Prop(Fine.WithVertices(Whiten), Coarse.WithVertices(Whiten), Glow));

    internal static Prop From(Sketch fine, Sketch coarse) => new(fine.Body.Build(), coarse.Body.Build(), fine.Glow.Build());

    private static MeshVertex Whiten(MeshVertex vertex) =>
        vertex with { Color = Color.Lerp(vertex.Color, Tones.Snow, Maths.InverseLerp(0.35f, 0.65f, vertex.Normal.Y)) };
}

public static class PropTemplates
{
    public const float CoarseDistance = 55;

    private static readonly Material Satin = new() { Gloss = 0.12f };

    public static MeshRenderer AddProp(
        this SceneObject parent, Prop prop, Vector3? at = null, float yaw = 0, float? scale = null, bool lightsOn = false) =>
        parent.Add(new SceneObject("Prop"), at, new(0, yaw, 0), scale).AttachProp(prop, lightsOn);

    /// <summary>Shows the prop on the object itself.</summary>
    public static MeshRenderer AttachProp(this SceneObject node, Prop prop, bool lightsOn = false)
    {
        var shown = node.Attach(new MeshRenderer(prop.Fine, Satin) { CoarseMesh = prop.Coarse, CoarseDistance = CoarseDistance });
        if (lightsOn && prop.Glow.TriangleCount > 0)
            node.AddMesh("Lights", prop.Glow, material: Material.Unlit).CastsShadow = false;
        return shown;
    }
}

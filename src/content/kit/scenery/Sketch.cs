namespace Swervolane.Content.Kit;

/// <summary>What a <see cref="Prop"/> is drawn on. One description runs twice, for the near mesh and for the far one.</summary>
public sealed class Sketch(bool isFine)
{
    public bool IsFine => isFine;

    public MeshBuilder Body { get; } = new();

    /// <summary>Parts that the far mesh does without.</summary>
    public MeshBuilder Details => isFine ? Body : new();

    public MeshBuilder Glow { get; } = new();

    /// <summary>The sides of a round part: about half of them from afar.</summary>
    public int Sides(int near) => isFine ? near : Math.Max(4, (near + 3) / 2);

    /// <summary>A box that has a bevel from near by.</summary>
    public Mesh Block(float width, float height, float depth, float bevel = 0.05f, int detail = 1) =>
        isFine ? Shapes.RoundedBox(width, height, depth, bevel, detail) : Shapes.Box(width, height, depth);

    public Mesh Ball(float radius, int sides = 10) => Shapes.Sphere(radius, Sides(sides));

    public Mesh Post(float radius, float height, int sides = 6) => Shapes.Cylinder(radius, height, sides: Sides(sides));

    /// <summary>An extrusion that has a bevel from near by.</summary>
    public Mesh Slab(Vector2[] outline, float depth, float bevel) => Shapes.Extrusion(outline, depth, isFine ? bevel : 0);

    /// <summary>Merges another prop into this one.</summary>
    public Sketch Put(Prop prop, Vector3 at = default, float yaw = 0, float scale = 1)
    {
        Body.Add(isFine ? prop.Fine : prop.Coarse, null, at, new(0, yaw, 0), new(scale));
        Glow.Add(prop.Glow, null, at, new(0, yaw, 0), new(scale));
        return this;
    }

    /// <summary>Merges a prop that is too small to matter from afar.</summary>
    public Sketch PutNear(Prop prop, Vector3 at = default, float yaw = 0, float scale = 1) =>
        isFine ? Put(prop, at, yaw, scale) : this;
}

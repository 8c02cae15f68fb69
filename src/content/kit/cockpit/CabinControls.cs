namespace Swervolane.Content.Kit;

/// <summary>What the cab of a working vehicle has besides the wheel: a tall speed lever by the seat and a caution lamp.</summary>
public static class CabinControls
{
    /// <summary>How far the lever's handle may slide forward in its slot.</summary>
    public const float LeverTravel = 0.2f;

    private const float StickLength = 0.56f;
    private const string Lamp = "Lamp";

    private static readonly Color Boot = Color.Hex(0x39406B);

    extension(Cockpit cockpit)
    {
        /// <summary>
        /// A lever standing in a slot on the floor, at a spot in the <see cref="Cockpit.Cabin"/>. The handle that it returns
        /// rests at the back of the slot and slides along its local Z, up to <see cref="LeverTravel"/>.
        /// </summary>
        public SceneObject AddLever(Vector3 at, Color knob)
        {
            var housing = Part(cockpit.Cabin, "Lever housing", MeshCache.Get(Housing), at);
            return Part(housing, "Lever", MeshCache.Get(knob, () => Handle(knob)));
        }

        /// <summary>A glowing warning triangle that throbs; it is off until there is something to warn of.</summary>
        public SceneObject AddCautionLamp(Vector3 at)
        {
            var caution = cockpit.Cabin.AddEmpty("Caution", at: at, turn: new(-12, 0, 0));
            caution.AddMesh(Lamp, MeshCache.Get(Triangle), material: Material.Unlit).CastsShadow = false;
            caution.Attach(Animator.Playing(Clip.Loop(0.5f).Scale(Lamp, (0, 1, 1, 1), (0.25f, 1.18f, 1.18f, 1), (0.5f, 1, 1, 1))));
            caution.Active = false;
            return caution;
        }
    }

    private static SceneObject Part(SceneObject parent, string name, Mesh mesh, Vector3? at = null)
    {
        var part = parent.AddMesh(name, mesh, at);
        part.CastsShadow = false;
        return part.Node;
    }

    private static Mesh Housing() => new MeshBuilder()
        .Add(Shapes.RoundedBox(0.16f, 0.08f, LeverTravel + 0.16f, 0.035f), Boot, new(0, 0, LeverTravel / 2))
        .Add(Shapes.RoundedBox(0.04f, 0.02f, LeverTravel + 0.05f, 0.01f, 1), Palette.Ink, new(0, 0.04f, LeverTravel / 2))
        .AddRow(Shapes.Box(0.1f, 0.012f, 0.012f), 5, new(0, 0, LeverTravel / 4), Palette.Sun, new(0, 0.042f, 0))
        .Build();

    private static Mesh Handle(Color knob) => new MeshBuilder()
        .Add(Shapes.Cylinder(0.05f, 0.05f, 0.02f, 16), Boot.Darker(0.3f), new(0, 0.05f, 0))
        .Add(Shapes.Cylinder(0.016f, StickLength, sides: 10), Tones.Chrome, new(0, StickLength / 2, 0))
        .Add(Shapes.Sphere(0.056f, 16), knob, new(0, StickLength + 0.03f, 0))
        .Add(Shapes.Torus(0.04f, 0.011f, 20, 6), Palette.Paper, new(0, StickLength + 0.005f, 0))
        .Add(Shapes.Ellipsoid(0.022f, 0.014f, 0.02f, 8), Color.White, new(-0.02f, StickLength + 0.07f, -0.025f))
        .Build();

    private static Mesh Triangle()
    {
        var mark = new MeshBuilder()
            .Add(Shapes.Quad(0.018f, 0.05f).Tapered(0.6f, 1.1f), Palette.Ink, new(0, 0.012f, -0.004f))
            .Add(Shapes.Flat(Outlines.Circle(0.01f, 8)), Palette.Ink, new(0, -0.03f, -0.004f));
        return new MeshBuilder()
            .Add(Shapes.Flat(Corners(0.075f).Rounded(0.016f)), Palette.Coral, new(0, 0.012f, 0.002f))
            .Add(Shapes.Flat(Corners(0.056f).Rounded(0.012f)), Palette.Sun, new(0, 0.008f, 0))
            .Add(mark.Build())
            .Build();
    }

    /// <summary>A triangle that stands on its base.</summary>
    private static Vector2[] Corners(float radius) => Outlines.Arc(radius, 90, 330, 2);
}

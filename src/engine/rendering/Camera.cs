namespace Swervolane.Engine;

/// <summary>
/// Looks along its object's +Z. Screen points are virtual pixels and viewport points run from 0 to 1, both from the bottom
/// left; their Z is the depth in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The running camera with the highest priority, the newest among equals: the one on screen.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Running)
            {
                if (camera.Target is null && (main is null || camera.Priority >= main.Priority))
                    main = camera;
            }

            return main;
        }
    }

    /// <summary>The camera of screen canvases: for it, a world point's X and Y are its screen point.</summary>
    public static Camera Overlay => PerRun<OverlayRig>.Value.Camera;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height seen by a camera without perspective; null for one with.</summary>
    public float? OrthographicSize { get; set; }

    public float NearPlane { get; set; } = 0.1f;

    public float FarPlane { get; set; } = 400;

    public int Priority { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>A plain colour to show instead of the sky. On a <see cref="Target"/> it may be clear.</summary>
    public Color? Background { get; set; }

    /// <summary>With a target, the camera draws into it on every frame that it runs, and is never the main one.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// With a <see cref="Target"/>, the camera draws with the main camera's shadow map rather than one of its own. That
    /// saves a whole shadow pass for a camera that sees much what the main one sees, such as a phone held up in view.
    /// </summary>
    public bool SharesShadows { get; set; }

    /// <summary>
    /// An opaque rectangle in front of the camera, such as a phone's screen held up before the eye. Meshes that lie wholly
    /// behind it are not drawn, though they still cast their shadows.
    /// </summary>
    public RectNode? Occluder { get; set; }

    /// <summary>Run in order over what the camera has drawn, before screen canvases are laid on top.</summary>
    public List<ScreenPass> Passes { get; } = [];

    public float Aspect => Target is null ? Screen.Aspect : (float)Target.Width / Target.Height;

    internal static ActiveList<Camera> Running => PerRun<ActiveList<Camera>>.Value;

    /// <summary>The camera's effect of this type, which is added in its place among the others when it has none.</summary>
    public T Effect<T>()
        where T : ScreenPass, new()
    {
        foreach (var pass in Passes)
        {
            if (pass is T found)
                return found;
        }

        var effect = new T();
        var place = Passes.FindIndex(pass => pass.Order > effect.Order);
        Passes.Insert(place < 0 ? Passes.Count : place, effect);
        return effect;
    }

    public Vector3 WorldToViewport(Vector3 worldPoint)
    {
        var local = Node.ToLocalDirection(worldPoint - Node.Position);
        var depth = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        return new(local.XY / ViewSizeAt(depth) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewportPoint)
    {
        var offset = (viewportPoint.XY - new Vector2(0.5f)) * ViewSizeAt(viewportPoint.Z);
        return Node.Position + Node.ToWorldDirection(new(offset, viewportPoint.Z));
    }

    public Vector3 WorldToScreen(Vector3 worldPoint) => WorldToViewport(worldPoint) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorld(Vector3 screenPoint) => ViewportToWorld(screenPoint / new Vector3(Screen.Size, 1));

    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var direction = OrthographicSize is null
            ? Node.ToWorldDirection(new((screenPoint / Screen.Size - new Vector2(0.5f)) * ViewSizeAt(1), 1))
            : Node.Forward;
        return new Ray(ScreenToWorld(new(screenPoint, NearPlane)), direction);
    }

    /// <summary>The width and height, in world units, of what is seen at a depth.</summary>
    public Vector2 ViewSizeAt(float depth)
    {
        var height = 2 * (OrthographicSize ?? depth * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));
        return new(height * Aspect, height);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private sealed class OverlayRig
    {
        private const float Distance = 2000;

        public Camera Camera { get; } = new SceneObject("Overlay camera") { LocalPosition = new(Screen.Center, -Distance) }
            .Attach(new Camera { OrthographicSize = Screen.Height / 2f, NearPlane = 1, FarPlane = 2 * Distance });
    }
}

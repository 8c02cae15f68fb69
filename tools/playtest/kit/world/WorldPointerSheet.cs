/*
 * Plays a finger picking up a prop and carrying it, to exercise pointer events in the world.
 * ScriptedFinger queues a press, moves and a release; the camera's PointerRay looks for props and
 * ground; Lift on the prop reacts to the events. A prop changes layer while held, so that the ray
 * reaches the ground beneath it and the shared trail can be drawn there. Lift and ScriptedFinger
 * both rely on Camera.Main.
 */
namespace Swervolane.Playtest;

/// <summary>Props that a finger presses, lifts and carries across the square, drawing a trail on the ground.</summary>
public sealed class WorldPointerSheet : KitSheet
{
    private const int PropLayer = 8;
    private const int GroundLayer = 9;
    /// <summary>
    /// Left out of the PointerRay mask in Build, which is what lets the finger see through a held
    /// prop.
    /// </summary>
    private const int HeldLayer = 10;

    public override string Name => "world-pointer";

    public override float Seconds => 0.4f;

    public override int StripFrames => 4;

    public override float StripInterval => 0.3f;

    public override void Build(SceneObject stage)
    {
        Moods.MorningTown.Apply();
        var ground = stage.AddMesh("Ground", Shapes.Box(300, 1, 300), at: new(0, -0.5f, 0), material: Roads.Surface);
        (ground.Tint, ground.CastsShadow, ground.Node.Layer) = (Tones.Grass.Paler(0.3f), false, GroundLayer);
        ground.Node.Attach(new BoxCollider(ground.Mesh.Bounds));

        Prop[] props = [Furniture.Crate(), Plants.Pumpkin(), Furniture.Hydrant(), Signs.Cone(), Furniture.Bin(), Furniture.Mailbox()];
        var square = stage.AddEmpty("Square");
        var tip = stage.AddEmpty("Fingertip").Attach(new TrailRenderer
        {
            Width = 0.32f,
            EndWidth = 0.1f,
            Lifetime = 1.4f,
            Color = Palette.Sun,
            EndColor = Palette.Coral.WithAlpha(0.15f),
            Normal = Vector3.Up,
        });
        // Select is lazy, so ToList is what creates the props, once and before the camera frames
        // the square. They stand at x = -1.3 and 1.3, in rows 2.2 apart.
        var pressables = props.Select((prop, i) => Pressable(square, prop, new((i % 2 - 0.5f) * 2.6f, 0, i / 2 * 2.2f), tip))
            .ToList();

        var camera = stage.Add(Cameras.Framing(square, fill: 0.95f, pitch: 30, fieldOfView: 40));
        camera.Node.Attach(new PointerRay { Layers = LayerMask.Of(PropLayer, GroundLayer) });

        var hand = stage.Add(Ui.ScreenCanvas()).Node.Add(Ui.Hand());
        // Index 2 is the hydrant, at (-1.3, 0, 2.2). From below copies its position now, so later
        // movement doesn't alter the path.
        var carried = pressables[2];
        stage.Attach(new ScriptedFinger
        {
            From = carried.Node.Position,
            To = new(0.2f, 0, -1.5f),
            Hand = hand.RectNode,
        });
    }

    private static Lift Pressable(SceneObject square, Prop prop, Vector3 at, TrailRenderer tip)
    {
        var shown = square.AddProp(prop, at, yaw: 20);
        shown.Node.Layer = PropLayer;
        shown.Node.Attach(new BoxCollider(shown.Mesh.Bounds));
        return shown.Node.Attach(new Lift { Trail = tip });
    }

    /// <summary>Rises while pressed and follows the ground under the finger; its own collider then lets the finger through.</summary>
    private sealed class Lift : Component, IPointerDown, IPointerUp, IPointerDrag
    {
        private const float Height = 0.6f;

        /// <summary>
        /// The height to settle back to, read in OnEnable. Pressable places the prop before
        /// attaching Lift, so this is its standing height.
        /// </summary>
        private float _rest;
        private float _grip;
        private bool _isHeld;
        /// <summary>
        /// Set by a press and cleared at the first ground point, so that each carry starts a trail
        /// of its own.
        /// </summary>
        private bool _isTrailFresh;

        /// <summary>
        /// If the press has no world hit, the grip falls back to the resting height.
        /// </summary>
        public void OnPointerDown(PointerEvent pointer) =>
            (_isHeld, _isTrailFresh, Node.Layer, _grip) = (true, true, HeldLayer, pointer.WorldHit?.Point.Y ?? _rest);

        /// <summary>
        /// Back on the prop layer, it can be pressed again. OnLateTick then lowers it.
        /// </summary>
        public void OnPointerUp(PointerEvent pointer) => (_isHeld, Node.Layer) = (false, PropLayer);

        public required TrailRenderer Trail { get; init; }

        // The prop is carried at the height where the finger took it; the ground under the finger takes the trail.
        public void OnDrag(PointerEvent pointer)
        {
            var ray = Camera.Main!.ScreenPointToRay(pointer.Position);
            // Carrying on a level plane at grip height keeps the prop under the finger. Y is left
            // alone because OnLateTick controls it; if the ray misses the plane, the prop stays
            // where it is.
            if (ray.TryHitPlane(new(0, _grip, 0), Vector3.Up, out var distance))
                Node.Position = ray.PointAt(distance) with { Y = Node.Position.Y };
            // Over another prop or nothing at all the trail gets no point, and a fresh trail stays
            // fresh until there is ground.
            if (pointer.WorldHit is not { Node.Layer: GroundLayer } hit)
                return;

            Trail.Node.Position = hit.Point + new Vector3(0, 0.02f, 0);
            // Clearing comes after the tip has moved, or a streak would join the old place to the
            // new one.
            if (_isTrailFresh)
                Trail.Clear();
            _isTrailFresh = false;
        }

        protected override void OnEnable() => _rest = Node.Position.Y;

        protected override void OnLateTick()
        {
            // Covers a share of the remaining way each tick: at 60 ticks a second that is 0.2, so
            // the first step of a lift is 0.12 of the 0.6.
            var height = Maths.Lerp(Node.Position.Y, _isHeld ? _rest + Height : _rest, 12 * Time.Delta);
            Node.Position = Node.Position with { Y = height };
            // Size follows height, not the press: halfway up, at 0.3, the scale is 1.1.
            Node.LocalScale = new(Maths.Lerp(1, 1.2f, (height - _rest) / Height));
        }
    }

    /// <summary>Presses a prop, carries it along a curve and lets go, as a player's finger would, through the input queue.</summary>
    private sealed class ScriptedFinger : Component
    {
        private const float PressAt = 0.05f;
        private const float CarrySeconds = 1.2f;

        public required Vector3 From { get; init; }

        public required Vector3 To { get; init; }

        public required RectNode Hand { get; init; }

        private bool _isDown;
        private bool _isDone;

        protected override void OnTick()
        {
            var camera = Camera.Main!;
            // Stays at 0 for 0.4 seconds after the press, so the prop rises before it travels. The
            // carry runs from 0.45 to 1.65.
            var t = Maths.Clamp01((Time.Now - PressAt - 0.4f) / CarrySeconds);
            // Eases in and out: a t of 0.25 gives 0.156, and 0.5 gives 0.5.
            var eased = t * t * (3 - 2 * t);
            // The sine bows the path sideways by 0.5 at the midpoint and adds nothing at either
            // end, so From and To are still met.
            var ground = Vector3.Lerp(From, To, eased) + new Vector3(MathF.Sin(eased * MathF.PI) * 0.5f, 0, 0);
            // Aims 0.3 above the ground, at the prop's body rather than its foot.
            var point = camera.WorldToScreen(ground + new Vector3(0, 0.3f, 0)).XY;
            Hand.AnchoredPosition = point - Screen.Center;

            var input = Run.Current.Input;
            // One press, then a move per tick, then one release at the end of the path. The two
            // flags keep press and release from being sent twice.
            if (!_isDown && Time.Now >= PressAt)
            {
                input.Press(0, point);
                _isDown = true;
            }
            else if (_isDown && !_isDone)
            {
                _isDone = t >= 1;
                if (_isDone)
                    input.Release(0, point);
                else
                    input.Move(0, point);
            }
        }
    }
}

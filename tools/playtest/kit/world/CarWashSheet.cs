/*
 * Washes a muddy car by painting along a scripted path. Build muddies the car, gives its paint a
 * collider, frames it with a camera and makes a sponge that carries both a PaintBrush and Swipes.
 * On each tick Swipes turns elapsed time into a screen point, casts a ray from the camera through
 * it, moves the sponge to the hit and dabs.
 */
namespace Swervolane.Playtest;

/// <summary>A muddy car, washed clean in stripes by a sponge that a finger sweeps to and fro across the screen.</summary>
public sealed class CarWashSheet : KitSheet
{
    public override string Name => "car-wash";

    public override float Seconds => 0.6f;

    public override int StripFrames => 6;

    public override float StripInterval => 0.45f;

    public override bool IsHeldToBudget => true;

    public override void Build(SceneObject stage)
    {
        Moods.MorningTown.Apply();
        Studio.Floor(stage, Tones.Paving);
        var car = stage.Add(Cars.Build(CarKind.Saloon, Palette.Blue), turn: new(0, 235, 0));
        car.Muddy();
        // The rays of Swipes need something to hit. A collider made from the paint's own mesh
        // gives points and normals that follow the bodywork.
        car.Paint.Node.Attach(new MeshCollider(car.Paint.Mesh));
        var camera = stage.Add(Cameras.Framing(car.Node, fill: 1.05f, pitch: 24, fieldOfView: 40));

        var sponge = stage.AddEmpty("Sponge");
        sponge.AddMesh("Foam", Shapes.RoundedBox(0.42f, 0.16f, 0.3f, 0.06f, 2), at: new(0, 0.1f, 0)).Tint = Palette.Sun;
        sponge.AddMesh("Scourer", Shapes.RoundedBox(0.44f, 0.05f, 0.32f, 0.02f, 1), at: new(0, 0.02f, 0)).Tint = Palette.Green;
        // Brush and mover sit on the same node, so moving the sponge moves the brush with it.
        sponge.Attach(new Swipes
        {
            camera = camera,
            brush = sponge.Attach(new PaintBrush { Radius = 0.32f, Softness = 0.3f }),
        });
    }

    /// <summary>Sweeps the sponge along rows down the screen, where the car is, pressing it on wherever it lands.</summary>
    private sealed class Swipes : Component
    {
        private const float RowSeconds = 0.55f;
        private const float Left = 120;
        private const float Right = 960;
        private const float Top = 1380;
        private const float RowHeight = 150;
        /// <summary>
        /// Rows run from y 1380 down to 1380 - 5 * 150 = 630. A pass takes 6 * 0.55 = 3.3 seconds,
        /// then starts again at the top.
        /// </summary>
        private const int Rows = 6;

        public required Camera camera;
        public required PaintBrush brush;

        private float _played;

        protected override void OnTick()
        {
            _played += Time.Delta;
            // At 0.66 seconds the row is 1 and along is 0.11 / 0.55 = 0.2. Odd rows run backwards,
            // so x is 120 + 0.8 * 840 = 792.
            var (row, along) = ((int)(_played / RowSeconds) % Rows, _played % RowSeconds / RowSeconds);
            var x = float.Lerp(Left, Right, row % 2 == 0 ? along : 1 - along);
            // Off the car the sponge waits at its last hit without dabbing, while the sweep's
            // clock runs on.
            if (!Physics.Raycast(camera.ScreenPointToRay(new(x, Top - row * RowHeight)), out var hit, 30))
                return;

            Node.Position = hit.Point;
            // The cross product lies in the surface, and the normal serves as up, so the sponge
            // rests flat on the paint. Node must be placed before Dab.
            Node.Rotation = Rotations.Look(Vector3.Cross(hit.Normal, camera.Node.Right), hit.Normal);
            brush.Dab();
        }
    }
}

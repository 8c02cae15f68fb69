/*
 * Draws the face afresh from the clock each time. Mood and reaction both go through Show, which
 * records the pose being left and the moment; Pose then blends from there to the shown expression.
 * Draw sets each piece on the skull with matrices that apply from left to right: the piece's own
 * scale and turn, its place on the face, then the head. Clock is shifted by the look's Rhythm, so
 * that faces do not blink and glance together.
 */
namespace Swervolane.Content.Kit;

/// <summary>
/// Eyes, brows and mouth. Blinks, glances and changes follow from the time of drawing, so a face needs no tick.
/// </summary>
public sealed class Face
{
    internal const float EyeHeight = -0.004f;

    private const float EyeSpacing = 0.108f;
    private const float BrowHeight = 0.106f;
    private const float ChangeSeconds = 0.12f;
    private const float BlinkSeconds = 0.18f;
    private const float ClosedLid = 72;

    private static readonly Vector3 EyeRadii = new(0.057f, 0.069f, 0.024f);
    private static readonly Color EyeWhite = Color.Hex(0xFDFBFF);

    private readonly SceneObject _head;
    private readonly Look _look;
    private Expression _shown = Expression.Smile;
    private EyePose _changingFrom;
    /// <summary>
    /// Minus infinity makes Change 1, so the first pose is the full smile and the empty
    /// _changingFrom has no weight.
    /// </summary>
    private float _changedAt = float.NegativeInfinity;

    internal Face(SceneObject head, Look look) => (_head, _look) = (head, look);

    /// <summary>The mood, which shows whenever no clip has the face react.</summary>
    public Expression Expression
    {
        get;
        set
        {
            field = value;
            // A mood set during a reaction is only stored; it shows once Reaction goes back to
            // null.
            Show(Reaction ?? value);
        }
    } = Expression.Smile;

    public bool IsTalking { get; set; }

    /// <summary>Degrees to the person's right and up; without it the eyes wander.</summary>
    public Vector2? Gaze { get; set; }

    internal Expression? Reaction
    {
        get;
        set
        {
            field = value;
            Show(value ?? Expression);
        }
    }

    private float Change => Maths.Clamp01((Time.Now - _changedAt) / ChangeSeconds);

    /// <summary>
    /// Only the numbers blend. The eye shape is the new one from the first moment.
    /// </summary>
    private EyePose Pose => _changingFrom.Towards(EyePose.Of(_shown), Change);

    private float Clock => Time.Now + 60 * _look.Rhythm;

    private Matrix4x4 Throb => Matrix4x4.CreateScale(1 + 0.08f * MathF.Sin(Clock * 9));

    internal void Draw(IDrawTarget target, Grade grade)
    {
        var skull = Matrix4x4.CreateTranslation(Skull.Center) * _head.WorldMatrix;
        var (pen, pose) = (new Pen(target, grade), Pose);
        for (var side = -1; side <= 1; side += 2)
        {
            var eye = Matrix4x4.CreateScale(EyeRadii * pose.Size) * Skull.OnFace(side * EyeSpacing, EyeHeight, -0.002f) * skull;
            DrawEye(pen, pose, side, eye);
            // Skew has the sign of the side, so it lifts one brow and lowers the other by as much.
            var brow = Skull.OnFace(side * EyeSpacing, BrowHeight + pose.Raise + side * pose.Skew, 0.004f);
            pen.Lit(EyeMeshes.Brow, Turn(0, 0, side * (pose.Frown - 5)) * brow * skull, _look.Hair.Darker(0.3f));
        }

        // Two sines of unrelated speeds open and shut the mouth without a plain rhythm.
        var isOpen = IsTalking && MathF.Sin(Clock * 19) + MathF.Sin(Clock * 7.3f) > -0.3f;
        // The mouth grows from 0.7 to full size about its own centre during a change.
        var pop = Matrix4x4.CreateScale(Maths.Lerp(0.7f, 1, Change), Skull.Front(0, Mouths.Height, 0.004f));
        pen.Unlit(isOpen ? Mouths.Speaking(_shown) : Mouths.Of(_shown), pop * skull, Color.White);
    }

    private static Matrix4x4 Turn(float x, float y, float z) => Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z));

    /// <summary>A disc of that radius on the front of the eyeball; a greater lift covers a smaller.</summary>
    private static Matrix4x4 Spot(float radius, float lift)
    {
        // The rim of a disc on a ball of radius lift lies at this depth: 0.8 at 1.01 gives 0.617.
        // The radius must not exceed the lift, or the root is NaN.
        var rim = MathF.Sqrt(lift * lift - radius * radius);
        return Matrix4x4.CreateScale(radius, radius, lift - rim + 0.005f) * Matrix4x4.CreateTranslation(0, 0, rim);
    }

    private static Matrix4x4 Glint(float radius, float degreesOffCenter, float pupil) =>
        Spot(radius * pupil, 1.11f) * Turn(-degreesOffCenter * pupil, degreesOffCenter * pupil, 0);

    private void Show(Expression expression)
    {
        // The right side is worked out before anything is assigned, so Pose is still the old one
        // and a change cut short goes on from where it had got to. On an inactive head the change
        // is instant.
        if (expression != _shown)
            (_changingFrom, _changedAt, _shown) = (Pose, _head.IsActiveInScene ? Time.Now : float.NegativeInfinity, expression);
    }

    private void DrawEye(Pen pen, EyePose pose, int side, in Matrix4x4 eye)
    {
        if (pose.Shape == EyeShape.Happy)
            pen.Unlit(EyeMeshes.Happy, eye, Color.White);
        else if (pose.Shape == EyeShape.Spirals)
            pen.Unlit(EyeMeshes.Spiral, Turn(0, 0, side * Clock * 400) * eye, Color.White);
        else if (pose.Shape == EyeShape.Hearts)
            pen.Unlit(EyeMeshes.Heart, Throb * eye, Color.White);
        else if (pose.Shape == EyeShape.Stars)
            pen.Unlit(EyeMeshes.Star, Throb * eye, Color.White);
        else
            DrawOpenEye(pen, pose, side, eye);
    }

    private void DrawOpenEye(Pen pen, EyePose pose, int side, in Matrix4x4 eye)
    {
        var sinceBlink = Maths.Repeat(Clock + 1.7f, 3 + _look.Rhythm);
        // A blink fills the first 0.18 seconds of each cycle; after that the sine is 0 and the
        // pose's own lid holds. The 1.3 has the lid shut by about 0.05 seconds, so it stays down
        // for a while.
        var lid = Maths.Lerp(pose.Lid, ClosedLid, 1.3f * Maths.SinDegrees(180 * Maths.Clamp01(sinceBlink / BlinkSeconds)));
        pen.Lit(EyeMeshes.Lid, Turn(lid, 0, 0) * Turn(0, 0, side * pose.Frown * 0.8f) * eye, _look.Skin);

        // The eighth power is near 0 for much of the time and never negative, so the eyes rest
        // ahead, then glance up to 9 degrees to the side that the other sine picks.
        var gaze = Gaze ?? new(9 * Maths.Clamp(6 * MathF.Sin(Clock * 0.7f) * MathF.Pow(MathF.Sin(Clock * 0.31f), 8), -1, 1), 0);
        // Turns each eye 7 degrees towards the nose, and both one degree up.
        var ball = Turn(-gaze.Y - 1, gaze.X - side * 7, 0) * eye;
        pen.Unlit(EyeMeshes.Dome, eye, EyeWhite);
        pen.Unlit(EyeMeshes.Dome, Spot(0.8f * pose.Pupil, 1.01f) * ball, _look.Eyes.Darker(0.7f));
        // Each disc needs a greater lift than the one it covers. Further off, the dark rim alone
        // stands for iris and pupil.
        if (pen.Grade.IsNear)
        {
            pen.Unlit(EyeMeshes.Dome, Spot(0.72f * pose.Pupil, 1.04f) * ball, _look.Eyes);
            pen.Unlit(EyeMeshes.Dome, Spot(0.54f * pose.Pupil, 1.07f) * Turn(-5, 0, 0) * ball, Palette.Ink);
            pen.Unlit(EyeMeshes.Dome, Glint(0.09f, -14, pose.Pupil) * ball, Color.White);
        }

        // From 0 on the lid covers the upper half of the eye, where this glint sits.
        if (lid < 0)
            pen.Unlit(EyeMeshes.Dome, Glint(0.23f, 14, pose.Pupil) * ball, Color.White);
    }

    private readonly record struct Pen(IDrawTarget Target, Grade Grade)
    {
        public void Lit(GradedMesh mesh, in Matrix4x4 world, Color tint) =>
            Target.DrawMesh(mesh.At(Grade), mesh.Material, world, tint, castsShadow: false);

        public void Unlit(GradedMesh mesh, in Matrix4x4 world, Color tint) =>
            Target.DrawMesh(mesh.At(Grade), Material.Unlit, world, tint, castsShadow: false);
    }
}

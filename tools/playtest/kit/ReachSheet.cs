/*
 * Moves three targets with looped tweens and fades the rig's pull towards them in and out, so that
 * the strip shows hands and head taking up a target and letting it go. Orbit makes the circling
 * spots, Ball makes a spot visible and hands it back as the target, and the local Pulse times the
 * fades.
 */
namespace Swervolane.Playtest;

/// <summary>A figure over its idle clip: its hands follow two balls in turn, and its head follows a third.</summary>
public sealed class ReachSheet : KitSheet
{
    private const float Fade = 0.5f;

    public override string Name => "ik";

    public override float Seconds => 0.9f;

    public override int StripFrames => 6;

    public override float StripInterval => 0.35f;

    public override void Build(SceneObject stage)
    {
        Studio.Floor(stage, Palette.Sky);
        stage.Add(new Camera { FieldOfView = 32 }, at: new(-1.3f, 1.65f, -3.9f)).Node.LookAt(new(0, 1.2f, 0));
        var person = stage.Add(People.Create(new Look { Hairstyle = Hairstyle.Bun, Top = Palette.Violet }), turn: new(0, 168, 0));
        var rig = person.Rig;

        var right = rig[IKGoal.RightHand];
        right.Target = Ball(Orbit(person.Node, new(0.3f, 1.02f, 0.36f), period: 1.8f), Palette.Coral);
        // In its first round the right hand is drawn in by 0.5 s, holds to 1.3, lets go by 1.8 and
        // rests until 2.4; the left starts 0.9 s later, so the two overlap.
        Pulse(right.FadeTo(1, Fade), right.FadeTo(0, Fade), delay: 0);

        var left = rig[IKGoal.LeftHand];
        left.Target = Ball(Orbit(person.Node, new(-0.34f, 1.18f, 0.3f), period: -1.5f), Palette.Mint);
        Pulse(left.FadeTo(1, Fade), left.FadeTo(0, Fade), delay: 0.9f);

        var gaze = Ball(person.Node.AddEmpty("Gaze", at: new(0.55f, 2.2f, 0.4f)), Palette.Sun);
        gaze.MoveLocalTo(new Vector3(-0.45f, 1.5f, 0.6f), 1.1f).Eased(Ease.InOutSine).Yoyo();
        rig.Look.Target = gaze;
        rig.Look.Weight = 1;
        // The fades are swapped because the head starts at full weight: it lets go from 1.6 s and
        // returns from 2.9 s.
        Pulse(rig.Look.FadeTo(0, Fade), rig.Look.FadeTo(1, Fade), delay: 1.6f);

        void Pulse(Tween on, Tween off, float delay) =>
            person.Sequence().AppendInterval(delay).Append(on).AppendInterval(0.8f).Append(off).AppendInterval(0.6f).Looped();
    }

    /// <summary>A spot going round a circle that faces the figure, a tenth of a unit across.</summary>
    private static SceneObject Orbit(SceneObject parent, Vector3 center, float period)
    {
        var pivot = parent.AddEmpty("Orbit", at: center);
        // Relative makes this a full turn on from the present angle; the period's sign picks the
        // direction and its size the time.
        pivot.RotateLocalTo(new Vector3(0, 0, 360 * MathF.Sign(period)), MathF.Abs(period)).Relative().Linear().Looped();
        return pivot.AddEmpty("Spot", at: new(0.13f, 0, 0));
    }

    private static SceneObject Ball(SceneObject spot, Color color)
    {
        spot.AddMesh("Ball", Shapes.Sphere(0.045f, 16)).Tint = color;
        return spot;
    }
}

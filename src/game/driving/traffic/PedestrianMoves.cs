namespace Vendrel.LinearRoadTrafficCreator;

public enum Fright
{
    Dive = 1,
    Fall = 2,
    Terrify = 3,
}

/// <summary>What a car does to people, whichever kind of level they are in.</summary>
public static class PedestrianMoves
{
    public const float SecondsOnWindscreen = 5;

    private const float TurnSeconds = 0.15f;
    private const float SnapSeconds = 0.3f;
    private const float SnapGrowth = 1.5f;

    private static readonly Vector3 SnapOffset = new(-0.5f, 0.8f, 0);

    extension(SceneObject person)
    {
        /// <summary>Turns, away from the car to dive or else to face the traffic, and then plays the fright.</summary>
        public void TakeFright(Animator animator, Fright fright, SceneObject car)
        {
            var away = person.Position - car.Position;
            var facing = fright == Fright.Dive ? Rotations.Look(away) : Rotations.Euler(0, away.X + 180, 0);
            var clip = fright switch { Fright.Dive => "dive", Fright.Fall => "fall", _ => "terrify" };
            person.RotateTo(facing, TurnSeconds).OnComplete(() => animator.SetTrigger(clip));
        }

        /// <summary>Rides along on the bonnet. The move is in the car's space, so a swerve leaves nobody in mid-air.</summary>
        public void SnapToWindscreen(Animator animator, SceneObject car)
        {
            // A fright that is still turning would play its own clip over this one.
            person.KillTweens();
            person.SetParent(car);
            person.MoveLocalTo(SnapOffset, SnapSeconds).Relative();
            person.ScaleTo(SnapGrowth * person.LocalScale.X, SnapSeconds);
            animator.SetTrigger("snap");
        }
    }
}

/*
 * Walks a mobile person along the spline and makes them react when a collider with the person
 * trigger's tag reaches them. StartMoving starts the walk, the tick continues it while IsMoving
 * holds, and OnTriggerEnter hands the car to React, which subclasses can replace.
 */
using Vendrel.LinearRoadTrafficCreator;

namespace MiniGame.GeneralMiniGame;

/// <summary>Somebody who stands or walks by the road, and takes fright when the player's car comes near.</summary>
public class Person : SplineTraveller, ITriggerEnterListener
{
    public const float WalkingSpeed = 3;

    public required Animator animatorController;
    public bool isMobile;
    public float speedOnSpline;

    protected bool CanReact { get; set; } = true;

    public void StartMoving()
    {
        // Someone who stands never joins the spline but can still take fright.
        if (!isMobile)
            return;

        JoinSpline();
        speedOnSpline = WalkingSpeed;
        animatorController.SetTrigger("walk");
    }

    public void StopThePerson() => IsMoving = false;

    public void OnTriggerEnter(Collider other)
    {
        if (!CanReact || other.Tag != DrivingTags.PersonTrigger)
            return;

        // Whatever carries this tag must also have a TransformHolder, which leads from the trigger
        // to its car.
        React(other.Node.Require<TransformHolder>().carTransform);
    }

    protected override void OnTick()
    {
        if (IsMoving)
            FollowInZ(speedOnSpline);
    }

    protected virtual void React(SceneObject car)
    {
        StopThePerson();
        Log.Info($"other.gameObject.name = {car.Name}");
        var fright = (Fright)Rng.Range(1, 4);
        if (fright == Fright.Dive)
            Log.Info($"Direction Vector = {Node.Position - car.Position}");
        Node.TakeFright(animatorController, fright, car);
        // Keeps later trigger entries from starting a second fright.
        CanReact = false;
    }
}

using MiniGame.GeneralMiniGame;
using Vendrel.LinearRoadTrafficCreator;

namespace Swervolane.Content.Levels;

/// <summary>The player's car without its rule: an object that follows the road, and in it a body with the cockpit.</summary>
internal sealed class PlayerRig
{
    private const float WheelX = -0.11f;
    private const float FrightWidth = 12;

    /// <summary>The driver looks down a little, which lifts the road clear of the phone.</summary>
    private const float DownwardLook = 9;

    public PlayerRig(SceneObject root, Trip trip)
    {
        Road = root.Add(trip.Course.PlayerRoad());
        Node = root.AddEmpty("Player car").With(new Rigidbody { IsKinematic = true });
        Node.LocalRotation = Road.Evaluate(0).Rotation;
        Body = Node.AddEmpty("Body", at: new(Roads.LaneWidth / 2 - Course.PlayerLine, 0, 0));
        Cockpit = Body.Add(Cockpit.Create(trip.Paint, sleeve: trip.Sleeve, wheelX: WheelX));
        Cockpit.Camera.Node.LocalEuler = new(DownwardLook, 0, 0);
        Cockpit.AddRadio(new(0.235f, -0.8f, 1.03f));
        Body.Attach(new Knocks { Cockpit = Cockpit });
        Cockpit.Node.WithPlayerBody().Attach(new Knocks { Cockpit = Cockpit });

        var fright = Cockpit.Node.Children.Single(child => child.Tag == DrivingTags.PersonTrigger);
        var reach = fright.With(new TransformHolder { carTransform = Body }).Require<BoxCollider>();
        reach.Size = reach.Size with { X = FrightWidth };
    }

    public Spline Road { get; }

    public SceneObject Node { get; }

    public SceneObject Body { get; }

    public Cockpit Cockpit { get; }

    /// <summary>Limits that let the body go this far to either side of the centre line.</summary>
    public static Vector2 Within(float reach) => new Vector2(-reach, reach) - new Vector2(Course.PlayerLine);
}

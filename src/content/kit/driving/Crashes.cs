using Vendrel.LinearRoadTrafficCreator;

namespace Swervolane.Content.Kit;

/// <summary>What a driver needs to hit things, and sees on hitting them.</summary>
public static class Crashes
{
    private const float FrightReach = 22;
    private const float FrightWidth = 8;

    extension(SceneObject car)
    {
        /// <summary>Makes a car the player's: it startles the people ahead and hits those in its way.</summary>
        public SceneObject WithPlayerBody()
        {
            car.Tag = DrivingTags.Player;
            car.Attach(new Rigidbody { IsKinematic = true });
            car.Attach(new BoxCollider(new(1.8f, 1.2f, Cockpit.Nose), new(0, 0.8f, Cockpit.Nose / 2)));

            // On a body of its own, so that the car does not hear of everything that enters it.
            var reach = new BoxCollider(new(FrightWidth, 2, FrightReach), new(0, 1.2f, FrightReach / 2)) { IsTrigger = true };
            car.AddEmpty("Person trigger").With(new Rigidbody { IsKinematic = true }, reach).Tag = DrivingTags.PersonTrigger;
            return car;
        }

        /// <summary>A volume that finds other cars, from the driver to that far ahead.</summary>
        public BoxCollider AddBumper(float width, float reach) =>
            car.Attach(new BoxCollider(new(width, 1, reach), new(0, 0.8f, reach / 2)) { IsTrigger = true });
    }

    extension(Cockpit cockpit)
    {
        /// <summary>Cracks all over the windscreen; inactive until they are needed.</summary>
        public SceneObject AddBrokenGlass()
        {
            var cracks = new SpriteRenderer(Sprites.Load("driving/broken_glass"), Cockpit.WindscreenSize.Y);
            cockpit.Windscreen.Add(cracks).Node.Active = false;
            return cracks.Node;
        }

        /// <summary>Splinters and smoke from the bonnet, waiting for <c>Play</c>.</summary>
        public ParticleEmitter AddWreckage()
        {
            var splinters = Effects.Shards(Palette.Sky, floor: null);
            cockpit.Node.Add(splinters, at: new(0, 1.1f, Cockpit.Nose), scale: 0.6f);
            var smoke = splinters.Node.Add(Effects.DustPuff(Tones.Chrome));
            (smoke.IsLooping, smoke.Duration, smoke.Burst, smoke.Rate) = (true, 1, 0, 14);
            (smoke.Shape, smoke.Gravity) = (EmitterShapes.Cone(35, 0.5f), -5);
            return splinters;
        }
    }

    /// <summary>A red glow from the edges of the screen, clear to begin with. It is drawn to be seen at a low alpha.</summary>
    public static Image WarningFlash() =>
        new Image(Sprites.Load("driving/warning"), Color.White.WithAlpha(0)) { CatchesTouches = false }.Fill();
}

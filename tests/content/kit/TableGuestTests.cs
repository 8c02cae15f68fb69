/*
 * Checks table guests by the state their animators reach after a trigger, and postures by where
 * the wrists end up. Both tests set the animator up first and then let time run with Play, since
 * the results are read from the moved figure.
 */
using Swervolane.Content.Kit;

namespace Swervolane.Content.Tests;

public sealed class TableGuestTests : EngineTest
{
    [Fact]
    public void EachOfTheTenReactionsHasItsOwnFaceAndOnlyTheIdleOnesPass()
    {
        string[] triggers = ["Good_1", "Good_2", "Good_3", "Bad_1", "Bad_2", "Bad_3", "Bad_4", "Idle_1", "Idle_2", "Idle_3"];
        var guests = triggers.ToDictionary(trigger => trigger, _ => Scene.Root.Add(TableGuest.Create(new Look())).Figure);
        foreach (var (trigger, guest) in guests)
            guest.Animator.SetTrigger(trigger);

        Play(4);

        Assert.Distinct(TableReactions.All.Select(reaction => reaction.Feeling));
        // The last three triggers are the idle ones. Only their guests may be back in "idle" by
        // now, so a good or bad reaction that ends by itself fails here.
        Assert.Equal(triggers[^3..], triggers.Where(trigger => guests[trigger].Animator.State == "idle"));
    }

    [Theory]
    [InlineData(0.16f, 0.1f, 0.27f)]
    [InlineData(0.2f, 0.41f, 0.2f)]
    [InlineData(0.45f, 0.56f, 0.1f)]
    public void APostureBringsBothWristsWhereItSays(float x, float y, float z)
    {
        var figure = Scene.Root.Add(People.Create(new Look()));
        figure.Animator.Add("idle", Posture.Key(Clip.Once(1), (0, new Posture(new Reach(x, y, z)))));
        Play(0.5f);

        foreach (var (hand, side) in new[] { ("RightHand", 1), ("LeftHand", -1) })
        {
            // The reach is measured in the spine's space and mirrored for the left hand: x 0.16
            // puts the right wrist at 0.16 and the left at -0.16, with the same y and z.
            var wrist = figure.Joint("Spine").ToLocalPoint(figure.Joint(hand).Position);
            Assert.InRange(Vector3.Distance(new(side * x, y, z), wrist), 0, 0.002f);
        }
    }
}

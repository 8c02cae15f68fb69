/*
 * Plays the photo level through its two stages: turning the model to the target angle, then
 * spinning a wheel until the picture is sharp and the shutter ring fills. ReachFocusStage carries
 * a game through the first stage for the tests of the second. Aims are taken from the wheel's
 * place in the world, and Within puts a limit on waits that might otherwise never end.
 */
using _CarPhotoShootingMiniGame.Scripts;

namespace Swervolane.Game.Tests;

public sealed class CarPhotoShootTests : GameTest
{
    private const int LevelId = 3401;
    private const float CardSeconds = 2.4f;
    private static readonly Vector2 Thumb = new(540, 560);

    [Fact]
    public void TheWheelStartsOutOfFocusOnEitherSideAndThePictureBlurredToMatch()
    {
        HashSet<float> grips = [];
        foreach (var seed in new[] { 1, 2, 3, 4, 5, 6 })
        {
            Options = Options with { Seed = seed };
            var phone = Open<CarPhotoShootingMiniGame>(LevelId).phone;
            var grip = phone.spinnerCollider.Node.LocalPosition.Y;
            grips.Add(grip);
            Assert.Contains(phone.CurrentValue, new[] { 2f, 3f, 4f });
            // The knob's distance from the middle sets the focus value, whichever side it is on:
            // 0.8 gives 2, 1.2 gives 3 and 1.6 gives 4. The blur follows from that value, so 2
            // gives an intensity of 0.75 and 4 gives 1.5.
            Assert.Equal(MathF.Abs(grip) * 2.5f, phone.CurrentValue, 0.001f);
            Assert.Equal(phone.CurrentValue * 0.375f, phone.blurMat.intensity, 0.001f);
            Assert.False(phone.spinnerParent.Active);
        }

        // Six seeds are tried because one start shows only one side; both signs have to turn up
        // among them.
        Assert.Contains(grips, grip => grip < 0);
        Assert.Contains(grips, grip => grip > 0);
    }

    [Fact]
    public void TheModelTurnsNoFurtherThanItsRangeAndNotAtAllOnceTheFocusStageBegins()
    {
        var game = Open<CarPhotoShootingMiniGame>(LevelId);
        var model = game.character.Node;
        var stages = 0;
        game.OnStartedBlurStage += () => stages++;
        // Dragging away from the target runs the model to the end of its range without passing the
        // target angle, so no focus stage may begin.
        var away = -WayToTarget(game);

        Do(Pause(CardSeconds), Press(Thumb), MoveTo(Thumb + new Vector2(away * 300, 0), 0.2f), Pause(2.5f), Release);
        Assert.Equal(away > 0 ? CarPhotoCharacter.MaxYaw : CarPhotoCharacter.MinYaw, model.Euler.Y, 0.01f);
        Assert.Equal(0, stages);

        ReachFocusStage(game);
        var posed = model.Euler.Y;
        Assert.InRange(game.AngleToTarget, 0, CarPhotoShootingMiniGame.AngleTolerance);
        // The finger goes to both sides, so a turn in either direction would show against the pose
        // noted before.
        Do(Press(Thumb), MoveTo(Thumb + new Vector2(300, 0), 0.2f), Pause(1), MoveTo(Thumb - new Vector2(300, 0), 0.4f),
            Pause(1), Release);

        Assert.Equal(posed, model.Euler.Y, 0.001f);
        Assert.Equal(1, stages);
        Assert.False(game.grid.Node.Active);
        Assert.True(game.phone.spinnerParent.Active && game.fillImage.Node.Active);
    }

    [Fact]
    public void OnlyATouchThatStartsOnTheKnobSpinsTheWheelAndASharpPictureTakesTheShot()
    {
        var game = Open<CarPhotoShootingMiniGame>(LevelId);
        ReachFocusStage(game);
        var phone = game.phone;
        var blurred = phone.CurrentValue;
        var knob = Aim.AtWorld(phone.spinnerCollider.Node.Position);
        var beside = knob.Offset(phone.spinnerCollider.Node.LocalPosition.Y > 0 ? 260 : -260, 0);

        // The finger crosses the knob on its way to the middle, the same path that would focus the
        // picture had the press begun on the knob.
        Do(Press(beside), MoveTo(knob, 0.3f), MoveTo(Middle(game), 0.5f), Pause(0.3f), Release);
        Assert.Equal(blurred, phone.CurrentValue);
        Assert.Equal(0, game.fillImage.FillAmount);

        Do(Press(knob), MoveTo(Middle(game), 0.6f), Within(2, () => phone.CurrentValue <= CarPhotoPhone.InFocus));
        // The wait ends once the value is within InFocus, yet the knob must sit exactly at zero:
        // it snaps to the middle rather than stopping nearby.
        Assert.Equal(Vector3.Zero, phone.spinnerCollider.Node.LocalPosition);
        var sharp = Time.Now;
        Do(Within(3, () => !game.IsActive), Release);

        // The ring takes about a second of sharp focus to fill, with a tenth allowed either way.
        Assert.InRange(Time.Now - sharp, 0.9f, 1.1f);
        Assert.Equal(0, phone.blurMat.intensity, 0.05f);
        Pass(1);
        Assert.Equal(GameState.Finish, Play.Flow.CurrentGameState);
    }

    [Fact]
    public void TheShutterRingKeepsWhatItHasFilledWhenTheFocusIsLost()
    {
        var game = Open<CarPhotoShootingMiniGame>(LevelId);
        ReachFocusStage(game);
        var phone = game.phone;

        Do(Press(Aim.AtWorld(phone.spinnerCollider.Node.Position)), MoveTo(Middle(game), 0.6f),
            Within(3, () => game.fillImage.FillAmount >= 0.4f), MoveTo(Middle(game).Offset(220, 0), 0.15f), Pause(0.1f));
        // The fill is read only after the finger has left the middle, since it can still grow
        // while the picture is sharp.
        var filled = game.fillImage.FillAmount;
        Assert.True(phone.CurrentValue > CarPhotoPhone.InFocus, $"the wheel is off focus again at {phone.CurrentValue}");

        Do(Pause(1.5f));
        Assert.Equal(filled, game.fillImage.FillAmount);
        Assert.True(game.IsActive);

        var back = Time.Now;
        Do(MoveTo(Middle(game), 0.4f), Within(3, () => !game.IsActive), Release);

        // What is left to fill, and the move back; a ring that had started again would take a whole second more.
        Assert.InRange(Time.Now - back, 1 - filled, 1.15f);
    }

    /// <summary>Waits for a condition, but no longer than a player would.</summary>
    private static Gesture Within(float seconds, Func<bool> condition)
    {
        // The clock starts at the first check, not when the gesture is built. In ReachFocusStage
        // the steps before the wait, 2.4 seconds of pause among them, would otherwise use up part
        // of the 5 seconds. Running out of time also ends the wait quietly, so the assertions that
        // follow must notice an unmet condition.
        var deadline = float.NaN;
        return Until(() =>
        {
            if (float.IsNaN(deadline))
                deadline = Time.Now + seconds;
            return condition() || Time.Now > deadline;
        });
    }

    /// <summary>
    /// Gives 1 or -1 for the direction to drag in, and 0 if the model already faces the target
    /// exactly.
    /// </summary>
    private static int WayToTarget(CarPhotoShootingMiniGame game) =>
        MathF.Sign(game.targetYRotation - game.character.Node.Euler.Y);

    private static Aim Middle(CarPhotoShootingMiniGame game) => Aim.AtWorld(game.phone.spinnerParent.Position);

    private void ReachFocusStage(CarPhotoShootingMiniGame game)
    {
        // The finger stays down, off its starting point, until the stage changes, and lifts only
        // then, so the next gesture begins with a fresh press.
        Do(Pause(CardSeconds), Press(Thumb), MoveTo(Thumb + new Vector2(WayToTarget(game) * 90, 0), 0.3f),
            Within(5, () => game.IsBlurStage), Release, Pause(0.3f));
    }
}

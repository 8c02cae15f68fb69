using _CarPhotoShootingMiniGame.Scripts;

namespace Swervolane.Playtest;

/// <summary>
/// Reads the card, holds the joystick a little to the side the model must turn until the focus wheel comes up, then drags
/// the wheel's knob to the middle of its rail and holds still while the shutter ring fills.
/// </summary>
public sealed class CarPhotoShootBot : Bot<CarPhotoShootingMiniGame>
{
    /// <summary>About a third of the joystick's reach: slow enough that the model cannot skip past the mark in a tick.</summary>
    private const float Deflection = 90;

    private static readonly Vector2 Thumb = new(540, 560);

    protected override IEnumerable<Gesture> Win(CarPhotoShootingMiniGame game)
    {
        var phone = game.phone;
        bool WheelShown() => Sight.Of(phone.spinnerParent, () => phone.spinnerParent.Active);

        yield return Pause(2.4f);
        if (!WheelShown())
        {
            var way = MathF.Sign(game.targetYRotation - Sight.Of(game.character, () => game.character.Node.Euler.Y));
            yield return Press(Thumb);
            yield return MoveTo(Thumb + new Vector2(way * Deflection, 0), 0.3f);
            yield return Until(WheelShown);
            yield return Release;
        }

        var middle = Aim.AtWorld(phone.spinnerParent.Position);
        while (game.IsActive)
        {
            if (Sight.Of(phone, () => phone.CurrentValue) <= CarPhotoPhone.InFocus)
            {
                yield return Pause(0.2f);
                continue;
            }

            yield return Press(phone.spinnerCollider.Node);
            yield return MoveTo(middle, 0.6f);
            yield return Pause(0.4f);
        }
    }
}

namespace MiniGame.GeneralMiniGame;

/// <summary>Loses by touching another car. After a tap on the phone it keeps its course until the next touch.</summary>
public sealed class PlayerController : PlayerCar
{
    public float speedOnSpline;
    public required Camera playerCamera;

    private bool _listenPlayerInput = true;

    public override float Speed => speedOnSpline;

    public void Initialize() => SetOff(playerCamera);

    protected override void OnTick()
    {
        if (!isActive)
            return;

        if (InputHandler.GetMouseButtonDown())
            _listenPlayerInput = !TryTapPhone(out _);
        if (_listenPlayerInput)
        {
            if (InputHandler.GetMouseButtonDown())
                Steering.Grip();
            else if (InputHandler.GetMouseButtonUp())
                Steering.LetGo();
            Steer(InputHandler.GetHorizontal());
        }

        MovePlayerOnSpline();
    }

    protected override void Hit(Car car)
    {
        car.StopTheCar();
        RequestFinish(isSuccess: false);
    }
}

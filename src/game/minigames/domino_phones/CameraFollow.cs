namespace _DominoPhone.Scripts;

/// <summary>Keeps up with the hand along the row, and leaves it to bob and slap on the screen.</summary>
public sealed class CameraFollow : Component
{
    public required DominoMiniGame dominoMiniGame;
    public required HandController handController;

    protected override void OnLateTick()
    {
        if (dominoMiniGame.IsActive)
            Node.Position += Vector3.Forward * handController.move.Z;
    }
}

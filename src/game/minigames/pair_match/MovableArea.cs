namespace MiniGame.PairMatchMiniGame;

/// <summary>The box, centred on its object, that the toys are kept in and carried about in.</summary>
public sealed class MovableArea : Component
{
    public Vector3 moveArea = new(4, 6, 6);

    public Bounds MoveAreaBounds() => Bounds.Around(Node.Position, moveArea);
}

namespace _FlatOutMiniGame.Scripts;

/// <summary>Keeps its height and distance to what it follows, and leaves that to wander sideways on the screen.</summary>
public sealed class CameraCarFollow : Component
{
    public required SceneObject player;

    private Vector3 _offset;
    private bool _isFollowOn;

    protected override void OnFirstTick() => (_offset, _isFollowOn) = (Node.Position - player.Position, true);

    protected override void OnLateTick()
    {
        if (!_isFollowOn)
            return;

        var (at, followed) = (Node.Position, player.Position);
        Node.Position = new(at.X, followed.Y + _offset.Y, followed.Z + _offset.Z);
    }
}

using MiniGame.GeneralMiniGame;
using Vendrel.LinearRoadTrafficCreator;

namespace MiniGame.GeneralMiniGameCreative;

/// <summary>Somebody who shows an emoji in fright, and whom the car can throw or scoop onto its windscreen.</summary>
public sealed class PersonCreative : Person, ICollisionListener
{
    private const float EmojiHeight = 2.25f;

    /// <summary>Only needed in a level that throws its people.</summary>
    public Ragdoll? ragdoll;

    public bool snapToWindow;

    private bool _canRagdoll;
    private bool _turnRagdoll;
    private bool _isEmojiDue;
    private Template<Emoji>[] _emojiSet = [];
    private Camera _gameCamera = null!;

    public void Initialize(bool isRagdoll, bool isActiveEmoji, Template<Emoji>[] emojiSet, Camera gameCamera) =>
        (_canRagdoll, _isEmojiDue, _emojiSet, _gameCamera) = (isRagdoll, isActiveEmoji, emojiSet, gameCamera);

    public void SpawnEmoji()
    {
        if (_isEmojiDue)
            Node.Spawn(Rng.Pick(_emojiSet), at: Vector3.Up * EmojiHeight).Initialize(_gameCamera);
        _isEmojiDue = false;
    }

    public void SetParentBack() => Node.Active = false;

    public void OnCollisionEnter(Collision collision)
    {
        var isThrown = _turnRagdoll && _canRagdoll;
        if (collision.Other.Tag != DrivingTags.Player || !isThrown && !snapToWindow)
            return;

        SpawnEmoji();
        StopThePerson();
        CanReact = _turnRagdoll = snapToWindow = false;
        if (isThrown)
        {
            ragdoll!.Throw(Node.Require<Rigidbody>(), collision.Point);
            return;
        }

        Node.SnapToWindscreen(animatorController, collision.Other.Node);
        this.AfterScaled(PedestrianMoves.SecondsOnWindscreen, SetParentBack);
    }

    /// <summary>One who only turns to the car in terror walks on, and can take fright again.</summary>
    protected override void React(SceneObject car)
    {
        SpawnEmoji();
        if (!_canRagdoll && Rng.Range(0, 100) >= 50)
            base.React(car);
        else
            Node.TakeFright(animatorController, Fright.Terrify, car);
        _turnRagdoll = true;
    }
}

/*
 * Enlarges and fades the filled image when the key is used, and restores it on reset.
 */
namespace MiniGame.ChestRoom;

/// <summary>A key, lying on the empty outline that stays when it is used.</summary>
public sealed class ChestRoomKeyItem : RectComponent
{
    public required Image emptyImage;
    public required Image fillImage;

    private Tween? _consumeSequence;

    public bool IsConsumed { get; private set; }

    public void ResetItem()
    {
        IsConsumed = false;
        // A fade still running would go on changing the colour and scale restored below, so it is
        // stopped first.
        _consumeSequence?.Kill();
        (fillImage.Color, fillImage.Node.LocalScale) = (Color.White, Vector3.One);
    }

    public void SetKeyConsumed()
    {
        if (IsConsumed)
            return;

        IsConsumed = true;
        _consumeSequence = this.Sequence().Append(fillImage.Node.ScaleTo(2, 0.4f)).Join(fillImage.FadeTo(0, 0.3f));
    }
}

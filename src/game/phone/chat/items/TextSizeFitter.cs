namespace MiniGame.ChatMiniGame;

/// <summary>Sizes its rectangle to a text when asked. A limit is the least size in X and the greatest in Y.</summary>
public sealed class TextSizeFitter : RectComponent
{
    public Label? targetText;
    public Axis axis;
    public Vector2 limitSizeX = new(0, float.PositiveInfinity);
    public float rightPadding;
    public Vector2 limitSizeY = new(0, float.PositiveInfinity);
    public float bottomPadding;

    public enum Axis
    {
        Both = 0,
        Horizontal = 1,
        Vertical = 2,
    }

    public void UpdateSize()
    {
        var text = targetText?.TextBounds.Size ?? Vector2.Zero;
        if (axis != Axis.Vertical)
            RectNode.Width = Maths.Clamp(rightPadding + text.X, limitSizeX.X, limitSizeX.Y);
        if (axis != Axis.Horizontal)
            RectNode.Height = Maths.Clamp(bottomPadding + text.Y, limitSizeY.X, limitSizeY.Y);
    }
}

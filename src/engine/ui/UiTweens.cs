/*
 * Each method gives TweenValue a getter, a setter, an end value and a duration, called on the
 * object that changes. The setters go through the ordinary properties, so their clamping and
 * layout updates apply at every step.
 */
namespace Swervolane.Engine;

/// <summary>Tweens of rectangles, graphics and groups. The thing that changes owns them.</summary>
public static class UiTweens
{
    extension(RectNode node)
    {
        public ValueTween MoveAnchoredTo(Vector2 to, float duration) =>
            node.TweenValue(() => node.AnchoredPosition, value => node.AnchoredPosition = value, to, duration);

        // The setter reads the position afresh and replaces one coordinate, leaving the other free
        // to change meanwhile. The axis indexes a Vector2, so it must be 0 or 1.
        public ValueTween MoveAnchoredTo(Axis3 axis, float to, float duration) => node.TweenValue(
            () => node.AnchoredPosition[(int)axis],
            value => node.AnchoredPosition = node.AnchoredPosition.WithElement((int)axis, value), to, duration);

        public ValueTween SizeTo(Vector2 to, float duration) =>
            node.TweenValue(() => node.Size, value => node.Size = value, to, duration);
    }

    extension(Graphic graphic)
    {
        public ValueTween ColorTo(Color to, float duration) =>
            graphic.TweenValue(() => graphic.Color, value => graphic.Color = value, to, duration);

        // Alpha is part of Color, so this and ColorTo write the same value if run together.
        public ValueTween FadeTo(float alpha, float duration) =>
            graphic.TweenValue(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);
    }

    /// <summary>
    /// Only the alpha changes: a group faded to 0 still blocks touches until BlocksRaycasts is
    /// turned off.
    /// </summary>
    public static ValueTween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        group.TweenValue(() => group.Alpha, value => group.Alpha = value, alpha, duration);

    public static ValueTween FadeTo(this SpriteRenderer sprite, float alpha, float duration) =>
        sprite.TweenValue(() => sprite.Color.A, value => sprite.Color = sprite.Color.WithAlpha(value), alpha, duration);

    public static ValueTween FillTo(this Image image, float amount, float duration) =>
        image.TweenValue(() => image.FillAmount, value => image.FillAmount = value, amount, duration);
}

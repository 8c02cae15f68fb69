/*
 * Fades an image's alpha by handing straight over to FadeTo.
 */
namespace Vendrel.UI.Widgets;

public static class Utilities
{
    public static Tween DOColorAlpha(Image image, float alpha, float duration) => image.FadeTo(alpha, duration);
}

/*
 * Pairs a picture with the category by which verification judges it.
 */
namespace Swervolane.Game.Phone;

public enum CaptchaImageType
{
    Taxi = 0,
    Plane = 1,
    Unrelated = 2,
}

public sealed class CaptchaImage
{
    public CaptchaImageType type;
    public required Sprite sprite;
}

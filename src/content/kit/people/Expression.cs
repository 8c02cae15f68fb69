namespace Swervolane.Content.Kit;

public enum Expression
{
    Neutral,
    Smile,
    Laugh,
    Sad,
    Angry,
    Shocked,
    Scared,
    Love,
    Smug,
    Puzzled,
    Disgusted,
    Dizzy,
    Thrilled,
}

internal enum EyeShape
{
    Open,
    Happy,
    Hearts,
    Spirals,
    Stars,
}

/// <summary>The part of an expression that can be blended.</summary>
/// <param name="Lid">Degrees that the upper lids are turned down; 0 is half closed.</param>
/// <param name="Frown">Degrees that brows and lids slant down towards the nose.</param>
/// <param name="Skew">Raises one brow and lowers the other.</param>
internal readonly record struct EyePose(
    float Lid = -54, float Frown = 0, float Raise = 0, float Skew = 0, float Size = 1, float Pupil = 1,
    EyeShape Shape = EyeShape.Open)
{
    public static EyePose Of(Expression expression) => expression switch
    {
        Expression.Smile => new(Frown: -4, Raise: 0.006f),
        Expression.Laugh => new(Frown: -8, Raise: 0.008f, Shape: EyeShape.Happy),
        Expression.Sad => new(Lid: -32, Frown: -24, Pupil: 1.1f),
        Expression.Angry => new(Lid: -24, Frown: 26, Raise: -0.026f, Pupil: 0.85f),
        Expression.Shocked => new(Lid: -66, Frown: -6, Raise: 0.026f, Size: 1.16f, Pupil: 0.55f),
        Expression.Scared => new(Lid: -60, Frown: -24, Raise: 0.018f, Size: 1.1f, Pupil: 0.6f),
        Expression.Love => new(Frown: -12, Raise: 0.012f, Shape: EyeShape.Hearts),
        Expression.Smug => new(Lid: -14, Frown: 3, Raise: -0.004f, Skew: 0.012f),
        Expression.Puzzled => new(Lid: -42, Skew: 0.02f, Pupil: 0.9f),
        Expression.Disgusted => new(Lid: -10, Frown: 12, Raise: -0.016f, Skew: -0.01f, Pupil: 0.85f),
        Expression.Dizzy => new(Frown: -16, Raise: 0.012f, Shape: EyeShape.Spirals),
        Expression.Thrilled => new(Frown: -6, Raise: 0.024f, Shape: EyeShape.Stars),
        _ => new(Lid: -46),
    };

    public EyePose Towards(EyePose to, float t) => new(
        Maths.Lerp(Lid, to.Lid, t), Maths.Lerp(Frown, to.Frown, t), Maths.Lerp(Raise, to.Raise, t), Maths.Lerp(Skew, to.Skew, t),
        Maths.Lerp(Size, to.Size, t), Maths.Lerp(Pupil, to.Pupil, t), to.Shape);
}

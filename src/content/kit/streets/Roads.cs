namespace Swervolane.Content.Kit;

/// <summary>Where a lane lies among those of its direction.</summary>
public enum LanePlace
{
    Inner,
    Middle,
    Outer,
}

public static class Roads
{
    public const float LaneWidth = 3.5f;
    public const float PieceLength = 5;

    private const float LineWidth = 0.14f;

    public static readonly Color Tarmac = Color.Lerp(Palette.Asphalt, Tones.Steel, 0.4f);

    public static Material Surface { get; } = new() { Gloss = 0.05f };

    /// <summary>A piece of one lane, from its origin to +X and +Z. The centre line is to its left.</summary>
    /// <param name="shoulder">Extra width for an inner lane, which keeps its traffic clear of the centre line.</param>
    public static MeshRenderer Piece(LanePlace place, float shoulder = 0) =>
        new SceneObject("Road piece").Attach(new MeshRenderer(Lane(place, shoulder), Surface) { CastsShadow = false });

    /// <inheritdoc cref="Piece"/>
    public static Mesh Lane(LanePlace place, float shoulder = 0) => MeshCache.Get((place, shoulder), () =>
    {
        var piece = new MeshBuilder().Add(Strip(0, LaneWidth + shoulder, PieceLength), Tarmac);
        var paint = new Vector3(0, 0.01f, 0);
        if (place == LanePlace.Inner)
            piece.Add(Strip(0.07f, 0.07f + LineWidth, PieceLength), Palette.Sun, paint with { X = shoulder / 3 });
        else
            piece.Add(Strip(0, LineWidth, PieceLength * 0.45f), Palette.Paper, paint);
        if (place == LanePlace.Outer)
            piece.Add(Strip(LaneWidth - 0.25f - LineWidth, LaneWidth - 0.25f, PieceLength), Palette.Paper, paint);
        return piece.Build();
    });

    /// <summary>Level ground between two values of X, from the origin's Z forward.</summary>
    public static Mesh Strip(float left, float right, float length) =>
        Shapes.Quad(right - left, length).Placed(new((left + right) / 2, 0, length / 2), new(90, 0, 0));
}

namespace Swervolane.Engine;

/// <summary>The pictures that a text can show between its letters, as "&lt;sprite index=N&gt;".</summary>
/// <param name="Scale">Their height in lines of text: 1 for emoji, more for a photo.</param>
public sealed record SpriteSheet(IReadOnlyList<Sprite> Sprites, float Scale = 1)
{
    public static string Tag(int index) => $"<sprite index={Invariant.Text(index)}>";
}

namespace Vendrel.LinearRoadTrafficCreator;

/// <summary>Fits the finish line to the road that it crosses.</summary>
public sealed class FinishLineController : Component
{
    private const float FlagClearance = 1;

    public required SpriteRenderer spriteRenderer;
    public required SceneObject flag;

    /// <summary>One inactive effect for each lane, from the centre line outwards.</summary>
    public required List<SceneObject> onGoingLineFinishParticles;

    public required List<SceneObject> onComingLineFinishParticles;

    /// <param name="roadWidth">The width of one lane.</param>
    public void Adjust(int lineCount, float roadWidth)
    {
        spriteRenderer.TiledWidth = lineCount * roadWidth;
        flag.LocalPosition += Vector3.Right * (lineCount * roadWidth + FlagClearance);
        foreach (var effect in onGoingLineFinishParticles.Take(lineCount).Concat(onComingLineFinishParticles.Take(lineCount)))
            effect.Active = true;
    }
}

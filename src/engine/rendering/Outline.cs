namespace Swervolane.Engine;

/// <summary>
/// A line round a mesh's silhouette (see <see cref="MeshRenderer.Outline"/>), as wide on screen at any distance. It is the
/// mesh's back drawn once more, pushed out, so only a closed mesh gets one.
/// </summary>
/// <param name="Width">In virtual pixels, of a screen as tall as the picture.</param>
public readonly record struct Outline(Color Color, float Width = 8);

public static class OutlineExtensions
{
    extension(SceneObject model)
    {
        /// <summary>Gives every mesh of a model the same outline, or none.</summary>
        public void SetOutline(Outline? outline)
        {
            foreach (var part in model.GetAllInChildren<MeshRenderer>(includeInactive: true))
                part.Outline = outline;
        }
    }
}

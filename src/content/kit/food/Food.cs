namespace Swervolane.Content.Kit;

/// <summary>Something to cut: one closed mesh that stands on its origin, and the colour that a cut shows inside it.</summary>
public sealed record Food(string Name, Mesh Mesh, Color Inside)
{
    private static readonly Material Moist = new() { Gloss = 0.4f };

    /// <summary>The food as it lies on a board: seen, and solid to what meets it, but still until something moves it.</summary>
    public SceneObject Build()
    {
        var food = new SceneObject(Name);
        food.Attach(new MeshRenderer(Mesh, Moist));
        food.Attach(new HullCollider(Mesh));
        return food;
    }
}

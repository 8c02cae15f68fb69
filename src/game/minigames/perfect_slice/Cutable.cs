/// <summary>Something that the blade cuts. Its object carries the tag <see cref="Tag"/>, and so do its halves.</summary>
public sealed class Cutable : Component
{
    public const string Tag = "Cutable";

    /// <summary>The colour of a cut face.</summary>
    public Color innerMaterial;
}

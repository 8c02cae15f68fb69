namespace Swervolane.Content.Kit;

/// <summary>
/// Words for animating a <see cref="Figure"/>. Positive X leans the trunk forward, swings a limb back and bends a knee;
/// positive Z lifts a right limb outward.
/// </summary>
public static class FigureClips
{
    internal const string Relax = "relax";
    internal const string FaceViewer = "face viewer";
    internal const string Vanish = "vanish";

    extension(Clip clip)
    {
        /// <summary>Has the face react from that time on; null lets it go back to its mood.</summary>
        public Clip Feel(float time, Expression? expression) => clip.Event(time, expression?.ToString() ?? Relax);

        /// <summary>Turns the right joint of that name by these keys, and the left one by their mirror image.</summary>
        public Clip TurnBoth(string joint, params Keyframe[] keys) =>
            clip.Turn("Right" + joint, keys).Turn("Left" + joint, Array.ConvertAll(keys, Mirrored));

        /// <summary>As <c>TurnBoth</c>, with the left side half a loop behind.</summary>
        public Clip TurnInTurn(string joint, params Keyframe[] keys) => clip.Turn("Right" + joint, keys).Turn("Left" + joint,
            [.. keys.Select(key => Mirrored(key) with { Time = (key.Time + clip.Length / 2) % clip.Length })
                .OrderBy(key => key.Time)]);
    }

    private static Keyframe Mirrored(Keyframe key) => key with { Value = key.Value * new Vector3(1, -1, -1) };
}

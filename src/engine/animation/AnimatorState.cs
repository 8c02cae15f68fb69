namespace Swervolane.Engine;

/// <summary>A clip under the name of the trigger that starts it.</summary>
/// <param name="Next">The state that follows when the clip ends; without one, the clip holds its last pose or loops.</param>
/// <param name="Fade">Seconds over which the pose before blends into this state.</param>
public sealed record AnimatorState(string Name, Clip Clip, string? Next = null, float Fade = 0.15f);

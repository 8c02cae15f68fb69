namespace Swervolane.Engine;

/// <summary>A corner of unlit, blended geometry made anew each frame: interface, text, sprites, particles and lines.</summary>
/// <param name="Position">In world space, which on a screen canvas is the virtual screen.</param>
/// <param name="Edge">0 samples the style's picture. Above 0, the shape is where the style's distance field exceeds this.</param>
/// <param name="Softness">Blurs that edge by this much of the field's range either way, on top of anti-aliasing.</param>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, Color Color, float Edge = 0, float Softness = 0);

/// <summary>
/// What flat geometry is drawn with; with neither texture it is plain colour. One draw call binds a picture and a
/// distance field at once, so text between pictures of the same atlas costs no further call.
/// </summary>
public readonly record struct FlatStyle(Texture? Picture = null, Texture? DistanceField = null, bool IsAdditive = false);

/*
 * Turns a sprite into a four-cornered polygon and sends flat polygons to a draw target: DrawSprite
 * fills a stack buffer through Write, then DrawFlat transforms it and passes it on.
 */
namespace Swervolane.Engine;

/// <summary>Upright rectangles of a texture, as flat geometry.</summary>
internal static class Quads
{
    /// <summary>Writes the corners clockwise from the bottom left.</summary>
    public static void Write(Span<FlatVertex> quad, Rect area, Rect uv, Color color, float edge, float softness)
    {
        // The span needs room for four vertices, and they stay at depth zero until a world matrix
        // moves them.
        quad[0] = new(new(area.Min, 0), uv.Min, color, edge, softness);
        quad[1] = new(new(area.Min.X, area.Max.Y, 0), new(uv.Min.X, uv.Max.Y), color, edge, softness);
        quad[2] = new(new(area.Max, 0), uv.Max, color, edge, softness);
        quad[3] = new(new(area.Max.X, area.Min.Y, 0), new(uv.Max.X, uv.Min.Y), color, edge, softness);
    }

    extension(IDrawTarget target)
    {
        /// <summary>Moves a polygon into the world, in place, and draws it.</summary>
        public void DrawFlat(in FlatStyle style, Span<FlatVertex> polygon, in Matrix4x4 world)
        {
            // This overwrites the caller's span, so drawing the same one again would apply the
            // matrix twice.
            foreach (ref var vertex in polygon)
                vertex = vertex with { Position = Vector3.Transform(vertex.Position, world) };
            if (!polygon.IsEmpty)
                target.DrawFlat(style, polygon);
        }

        public void DrawSprite(Sprite sprite, Rect area, Color color, in Matrix4x4 world, bool isAdditive = false)
        {
            var region = sprite.Region;
            Span<FlatVertex> quad = stackalloc FlatVertex[4];
            // A field reaches past its shape's rim, so the area must too: Circle, of radius 1, has
            // a bleed of 0.25.
            Write(quad, sprite.WithBleed(area), region.Uv, color, sprite.Edge, sprite.Softness);
            target.DrawFlat(region.Style with { IsAdditive = isAdditive }, quad, world);
        }
    }
}

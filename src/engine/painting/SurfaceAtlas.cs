namespace Swervolane.Engine;

/// <summary>
/// Lays a mesh's surface out flat in one square texture, for painting. Joined triangles that face about the same way make
/// a chart, seen straight on along that axis; the charts are packed in shelves at one scale, so a brush covers about as
/// many texels wherever it is (within a factor of two, on a slope of 45 degrees), and they lie apart, so that paint never
/// runs from one to another.
/// </summary>
public static class SurfaceAtlas
{
    /// <summary>Texels of margin around each chart: more than a <see cref="PaintableTexture"/> paints beyond its edges.</summary>
    private const int Gutter = 2;

    /// <summary>The share of the texture that the charts' boxes are first assumed to fill.</summary>
    private const float FirstFill = 0.75f;

    private const float Shrink = 0.95f;

    extension(Mesh mesh)
    {
        /// <summary>The same mesh with texture coordinates in such an atlas; parts that share a corner may get two.</summary>
        /// <param name="side">The side of the texture, in texels, that the margins are measured in.</param>
        public Mesh Unwrapped(int side)
        {
            var charts = SurfaceChart.Split(mesh);
            var boxArea = charts.Sum(chart => chart.Size.X * chart.Size.Y);
            var scale = MathF.Sqrt(side * side * FirstFill / MathF.Max(boxArea, float.Epsilon));
            var corners = new Vector2[charts.Count];
            while (!TryPack(charts, scale, side, corners))
                scale *= Shrink;

            var (vertices, indices) = (new List<MeshVertex>(mesh.Vertices.Length), new int[mesh.Indices.Length]);
            foreach (var (chart, corner) in charts.Zip(corners))
            {
                var copies = new Dictionary<int, int>();
                foreach (var triangle in chart.Triangles)
                {
                    for (var i = 3 * triangle; i < 3 * triangle + 3; i++)
                    {
                        var original = mesh.Indices[i];
                        if (!copies.TryGetValue(original, out indices[i]))
                        {
                            var vertex = mesh.Vertices[original];
                            var texel = corner + (chart.Flatten(vertex.Position) - chart.Low) * scale;
                            copies[original] = indices[i] = vertices.Count;
                            vertices.Add(vertex with { Uv = texel / side });
                        }
                    }
                }
            }

            return new([.. vertices], indices);
        }
    }

    /// <summary>Shelf by shelf, tallest first; fills in where each chart's texels start, or fails if they do not fit.</summary>
    private static bool TryPack(List<SurfaceChart> charts, float scale, int side, Vector2[] corners)
    {
        var (x, y, shelfHeight) = (0, 0, 0);
        foreach (var i in Enumerable.Range(0, charts.Count).OrderByDescending(i => charts[i].Size.Y))
        {
            var (width, height) = ((int)MathF.Ceiling(charts[i].Size.X * scale) + 2 * Gutter,
                (int)MathF.Ceiling(charts[i].Size.Y * scale) + 2 * Gutter);
            if (x + width > side)
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            if (width > side || y + height > side)
                return false;

            corners[i] = new(x + Gutter, y + Gutter);
            (x, shelfHeight) = (x + width, Math.Max(shelfHeight, height));
        }

        return true;
    }
}

namespace Swervolane.Engine;

/// <summary>Flat figures to extrude, turn on a lathe or loft. Those made here are centred and run counter-clockwise.</summary>
public static class Outlines
{
    public static Vector2[] Circle(float radius, int sides = 12) => Ellipse(2 * radius, 2 * radius, sides);

    public static Vector2[] Ellipse(float width, float height, int sides = 12) =>
        [.. Enumerable.Range(0, sides).Select(i => Vector2.FromAngle(360f * i / sides) * new Vector2(width, height) / 2)];

    /// <summary>Points along a circle from one angle to another, both included.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps, Vector2 center = default) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => center + Vector2.FromAngle(Maths.Lerp(fromDegrees, toDegrees, (float)i / steps)) * radius),
    ];

    public static Vector2[] Rectangle(float width, float height) =>
        [new(width / 2, height / 2), new(-width / 2, height / 2), new(-width / 2, -height / 2), new(width / 2, -height / 2)];

    /// <summary>Always 4 × (detail + 1) points, so any two can be lofted into each other.</summary>
    public static Vector2[] RoundedRectangle(float width, float height, float radius, int detail = 3)
    {
        radius = MathF.Min(radius, MathF.Min(width, height) / 2);
        var centers = Rectangle(width - 2 * radius, height - 2 * radius);
        return [.. centers.SelectMany((center, corner) => Arc(radius, 90 * corner, 90 * corner + 90, detail, center))];
    }

    /// <summary>With one point straight up.</summary>
    public static Vector2[] Star(float outerRadius, float innerRadius, int points = 5) =>
    [
        .. Enumerable.Range(0, 2 * points)
            .Select(i => Vector2.FromAngle(90 + 180f * i / points) * (i % 2 == 0 ? outerRadius : innerRadius)),
    ];

    /// <summary>Rounds every corner within <paramref name="reach"/> of it. An open line keeps its ends.</summary>
    public static Vector2[] Rounded(this Vector2[] outline, float reach, int detail = 2, bool isOpen = false)
    {
        var rounded = new List<Vector2>();
        for (var i = 0; i < outline.Length; i++)
        {
            var corner = outline[i];
            if (isOpen && (i == 0 || i == outline.Length - 1))
            {
                rounded.Add(corner);
                continue;
            }

            var from = corner + ((outline.Around(i - 1) - corner) * 0.48f).ClampLength(reach);
            var to = corner + ((outline.Around(i + 1) - corner) * 0.48f).ClampLength(reach);
            for (var step = 0; step <= detail; step++)
            {
                var t = (float)step / detail;
                rounded.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }
        }

        return [.. rounded];
    }

    /// <summary>Moves every edge inward by a distance, or outward by a negative one.</summary>
    public static Vector2[] Inset(this Vector2[] outline, float distance)
    {
        var area = outline.Select((point, i) => point.X * outline.Around(i + 1).Y - point.Y * outline.Around(i + 1).X).Sum();
        return [.. outline.Select((point, i) =>
        {
            var before = (point - outline.Around(i - 1)).Normalized();
            var after = (outline.Around(i + 1) - point).Normalized();
            var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.2f);
            return point + new Vector2(-mitre.Y, mitre.X) * (area < 0 ? -distance : distance);
        })];
    }

    /// <summary>Stands the outline up at a depth: a section for a loft along Z.</summary>
    public static Vector3[] AtZ(this Vector2[] outline, float z, Vector2 offset = default) =>
        Array.ConvertAll(outline, point => new Vector3(point + offset, z));

    /// <summary>Lays the outline flat at a height, its Y becoming Z: a section for a loft along Y.</summary>
    public static Vector3[] AtY(this Vector2[] outline, float y, Vector2 offset = default) =>
        Array.ConvertAll(outline, point => new Vector3(point.X + offset.X, y, point.Y + offset.Y));

    private static Vector2 Around(this Vector2[] outline, int index) => outline[(index + outline.Length) % outline.Length];
}

/*
 * Draws the laid-out text in passes: shadow, outline, then the letters with their sprites. Reading
 * TextBounds brings _layout and _shownSize up to date, so Draw does that before it uses either.
 * DrawPass works in ems, and one matrix takes them to the world.
 */
namespace Swervolane.Engine;

public sealed partial class Label
{
    private const float LowestEdge = 0.04f;

    public override void Draw(IDrawTarget target)
    {
        var bounds = TextBounds;
        if (bounds.IsEmpty || !IsInView(target, bounds.Grow(_shownSize * Glyph.Range)))
            return;

        // Whole passes, so that no letter's outline covers its neighbour.
        if (Shadow is { } shadow)
            DrawPass(target, bounds, shadow with { Color = shadow.Color.WithAlpha(shadow.Color.A * Alpha * Alpha) });
        if (Outline is { } outline)
            DrawPass(target, bounds, outline with { Color = outline.Color.WithAlpha(outline.Color.A * Alpha) });
        DrawPass(target, bounds, new(Color), withSprites: true);
    }

    private void DrawPass(IDrawTarget target, Rect bounds, TextEffect look, bool withSprites = false)
    {
        var softness = look.Blur / Glyph.Range;
        // Width lowers the field value taken as the edge: 0.08 em gives 0.7 - 0.08 / 0.32 = 0.45.
        // The floor keeps edge minus softness above the 0 that the field has at its rim.
        var edge = MathF.Max(Glyph.Edge - look.Width / Glyph.Range, LowestEdge + softness);
        // Puts the origin at the text's top left corner with y upwards, so the pen goes negative
        // down the lines.
        var emsToWorld = Matrix4x4.CreateScale(_shownSize) * Matrix4x4.CreateTranslation(bounds.Min.X, bounds.Max.Y, 0)
            * Node.WorldMatrix;
        Span<FlatVertex> quad = stackalloc FlatVertex[4];
        foreach (var line in _layout.Lines)
        {
            // In a layout 10 wide, a line of 6 at alignment 0.5 starts at 2.
            var indent = (_layout.Size.X - line.Width) * Alignment.X;
            var pen = new Vector2(indent, -line.Middle - TextLayout.BaselineDrop - look.Drop);
            for (var i = line.Start; i < line.End; i++)
            {
                var symbol = _layout.Symbols[i];
                if (symbol.Glyph is { } glyph)
                {
                    var (region, area) = glyph.Image;
                    Quads.Write(quad, new(area.Min + pen, area.Max + pen), region.Uv, look.Color, edge, softness);
                    target.DrawFlat(region.Style, quad, emsToWorld);
                }
                else if (withSprites && symbol.Sprite is { } sprite)
                {
                    var size = sprite.Size * (symbol.Height / sprite.Size.Y);
                    var area = Rect.Around(new(pen.X + symbol.Advance / 2, -line.Middle), size);
                    target.DrawSprite(sprite, area, Color.White.WithAlpha(Alpha), emsToWorld);
                }

                // Moves on even past a sprite that this pass leaves out, so that the passes line
                // up.
                pen.X += symbol.Advance;
            }
        }
    }
}

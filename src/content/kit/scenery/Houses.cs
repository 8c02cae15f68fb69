/*
 * Builds houses, a shop and a tower as cached props. A method hands Prop.Of a key and a drawing
 * callback; if the prop is not cached yet, the callback runs on a fine sketch and again on a
 * coarse one. Whatever changes the drawing must therefore be in the key, as colours and storey
 * counts are here. Walls come first, then doors, windows and trim at offsets set by hand to match
 * the wall size. Dice for lit windows are made inside the callback, so both passes start from the
 * same seed.
 */
namespace Swervolane.Content.Kit;

/// <summary>Buildings, centred on their origin. Their backs are bare.</summary>
public static class Houses
{
    /// <summary>
    /// Height of one floor, shared by the town house and the tower so that walls, trim and window
    /// rows grow by the same step.
    /// </summary>
    private const float Storey = 2.7f;

    /// <summary>6 wide and 6 deep.</summary>
    public static Prop Cottage(Color wall, Color roof) => Prop.Of((wall, roof), s =>
    {
        s.DrawGabled(new(6, 3.2f, 6), rise: 2.6f, wall, roof);
        s.DrawChimney(new(1.6f, 5.3f, 1));
        s.PutFlankWindows(6, 6, 1.6f, 2, new Dice(1));
        s.Put(Facades.Door(roof), new(-1.35f, 0, -3)).Put(Facades.Window(isLit: true, 1.3f, 1.2f), new(1.15f, 1.7f, -3));
        s.Body
            .Add(Shapes.Extrusion(Outlines.Circle(0.6f, s.Sides(12)), 0.16f), Palette.Paper, new(0, 4, -3))
            .Add(Shapes.Flat(Outlines.Circle(0.45f, s.Sides(12))).Shaded(Tones.Glass, Palette.Sky), at: new(0, 4, -3.11f));
        s.Details
            .AddRow(Shapes.Box(0.42f, 1.4f, 0.12f), 2, new(2.04f, 0, 0), roof, new(1.15f, 1.7f, -3.03f))
            .Add(Shapes.Box(6.12f, 0.4f, 6.12f), Tones.Stone, new(0, 0.1f, 0));
    });

    /// <summary>7 wide and 7 deep.</summary>
    public static Prop TownHouse(Color wall, Color roof, int storeys = 3) => Prop.Of((wall, roof, storeys), s =>
    {
        // Three storeys give 3 * 2.7 + 0.3 = 8.4. The seed is the storey count, so colour has no
        // say in which windows are lit.
        var (height, lights) = (storeys * Storey + 0.3f, new Dice(storeys));
        s.DrawFlatRoofed(new(7, height, 7), wall, Palette.Paper);
        s.Body.Add(s.Block(7.1f, 2.1f, 7.1f, 0.2f).Tapered(1, 0.68f).Softly(roof), at: new(0, height + 1.1f, 0));
        s.DrawChimney(new(-1.6f, height + 2, 0.8f));
        s.Body.Add(Shapes.Box(7.16f, 0.2f, 7.16f), Palette.Paper, new(0, Storey + 0.15f, 0));

        // Two foot corners, then a half circle of radius 0.75 about (0, 0.8), go round an arch 1.5
        // wide. The ring below repeats it on four sides, which fits because the plan is square.
        Vector2[] dormer = [new(-0.75f, 0), new(0.75f, 0), .. Outlines.Arc(0.75f, 0, 180, s.Sides(6), new(0, 0.8f))];
        s.Body
            .AddRing(Shapes.Extrusion(dormer, 1.2f), 4, Vector3.Up, Palette.Paper, new(0, height + 0.25f, -2.9f))
            .AddRing(Shapes.Flat(dormer.Inset(0.22f)).Shaded(Tones.Glass, Palette.Sky),
                4, Vector3.Up, at: new(0, height + 0.25f, -3.54f));

        for (var storey = 0; storey < storeys; storey++)
        {
            var y = 1.6f + storey * Storey;
            s.PutFlankWindows(7, 7, y, 2, lights);
            for (var bay = -1; bay <= 1; bay++)
            {
                // The door takes the middle bay at street level without rolling the dice, so
                // moving it changes which later windows are lit.
                if (storey == 0 && bay == 0)
                    s.Put(Facades.Door(roof), new(0, 0, -3.5f));
                else
                    s.Put(Facades.Window(lights.Chance(0.65f)), new(bay * 2.15f, y, -3.5f));
            }
        }
    });

    /// <summary>8 wide and 7 deep, with a flat above it and a giant doughnut on the roof.</summary>
    public static Prop Shop(Color wall, Color awning) => Prop.Of((wall, awning), s =>
    {
        var lights = new Dice(5);
        s.DrawFlatRoofed(new(8, 6.4f, 7), wall, awning.Paler(0.15f));
        s.Put(Facades.Awning(awning, 7.4f), new(0, 3.6f, -3.5f))
            .Put(Facades.Door(awning), new(2.6f, 0, -3.5f))
            .Put(Facades.Window(isLit: true, 4.2f, 1.7f), new(-1.1f, 1.6f, -3.5f));
        for (var bay = -1; bay <= 1; bay++)
            s.Put(Facades.Window(lights.Chance(0.65f)), new(bay * 2.4f, 4.9f, -3.5f));
        s.PutFlankWindows(8, 7, 4.9f, 2, lights);
        s.PutFlankWindows(8, 7, 1.7f, 2, lights);

        // The icing's tube is thinner, 0.38 against 0.46, but stretched upwards: 0.38 * 1.55 =
        // 0.59 beats the dough's 0.46 * 0.9 = 0.41. It covers the faces and leaves dough showing
        // round the rim.
        var doughnut = new MeshBuilder()
            .Add(Shapes.Torus(0.85f, 0.46f, s.Sides(12), s.Sides(6)), Tones.Wood, scale: new(1, 0.9f, 1))
            .Add(Shapes.Torus(0.82f, 0.38f, s.Sides(12), s.Sides(6)), Palette.Pink, scale: new(1, 1.55f, 1));
        s.Body.Add(doughnut.Build(), at: new(0, 7.8f, -2), turn: new(90, 50, 0));
    });

    /// <summary>9 wide and 9 deep.</summary>
    public static Prop Tower(Color wall, int storeys) => Prop.Of((wall, storeys), s =>
    {
        var (height, lights, pane) = (3.6f + storeys * Storey, new Dice(storeys), Shapes.Quad(1.35f, 1.6f));
        s.DrawFlatRoofed(new(9, height, 9), wall, wall.Paler(0.5f));
        s.Body
            .Add(s.Block(5.5f, 2.6f, 5.5f, 0.2f).Softly(wall), at: new(0, height + 1.3f, 0))
            .Add(Shapes.Cone(0.2f, 0.05f, 4, sides: 4), Tones.Steel, new(1, height + 4.5f, 0))
            .Add(s.Block(9.4f, 0.4f, 9.4f, 0.1f), wall.Paler(0.5f), new(0, 3.3f, 0));
        // The row is centred on its position, so the height cancels out: the lowest band lies at
        // 3.95 for any storey count, 0.95 below the first row of window centres.
        s.Details.AddRow(Shapes.Box(9.2f, 0.16f, 9.2f),
            storeys, new(0, Storey, 0), wall.Paler(0.35f), new(0, height / 2 + 0.8f, 0));
        s.Glow.Add(Shapes.Sphere(0.3f, 4), Palette.Coral, new(1, height + 6.5f, 0));
        s.Put(Facades.Door(Furniture.Iron), new(0, 0, -4.5f)).Put(Facades.Awning(wall.Darker(0.3f), 3), new(0, 3.3f, -4.5f));
        for (var side = -1; side <= 1; side += 2)
            s.Put(Facades.Window(isLit: true, 2, 1.6f), new(side * 2.8f, 1.7f, -4.5f));
        s.PutFlankWindows(9, 9, 1.7f, 3, lights);

        var glass = pane.Shaded(Tones.Glass.Darker(0.2f), Color.Lerp(Tones.Glass, Palette.Sky, 0.6f));
        // Twelve panes a storey, four on each of three sides, leaving the back bare. For i = 17,
        // 17 / 4 % 3 - 1 = 0 picks the front, 17 % 4 = 1 gives x = -1.025, and 17 / 12 = 1
        // (whole-number division) gives y = 4.9 + 2.7 = 7.6.
        for (var i = 0; i < storeys * 12; i++)
        {
            var turn = new Vector3(0, 90 * (i / 4 % 3 - 1), 0);
            // Works the place out on the front wall and then swings it round to the chosen side,
            // which relies on the square plan. The offset lifts a pane off the wall.
            Vector3 At(float offset) =>
                Rotations.Euler(turn).Rotate(new((i % 4 - 1.5f) * 2.05f, 4.9f + i / 12 * Storey, -4.5f - offset));
            s.Body.Add(glass, null, At(0.04f), turn);
            // The lit pane lies 0.05 outside the glass so that it covers it. A colour is rolled
            // only for lit panes, so the chance also affects later rolls.
            if (lights.Chance(0.55f))
                s.Glow.Add(pane, Color.Lerp(Tones.Lamplight, Palette.Orange, lights.Range(0, 0.45f)), At(0.09f), turn);
        }
    });

    /// <summary>2.6 wide and 2.8 deep.</summary>
    public static Prop BeachHut(Color color) => Prop.Of(color, s =>
    {
        s.DrawGabled(new(2.6f, 2.5f, 2.8f), rise: 1, Palette.Paper, color);
        s.Body.AddRow(Shapes.Box(2.64f, 0.3f, 2.84f), 4, new(0, 0.6f, 0), color.Paler(0.15f), new(0, 1.2f, 0));
        s.Put(Facades.Door(color), new(0, 0, -1.4f), scale: 0.88f);
        s.Details.Add(Shapes.Torus(0.2f, 0.07f, 10, 5), Palette.Coral, new(0, 2.72f, -1.45f), new(90, 0, 0));
    });
}

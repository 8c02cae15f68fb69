/*
 * Fills scenes with figures, to judge looks, faces, poses and the cost of a crowd. Apart from the
 * single portrait, the sheets place people by formulas over a row and column or an index. Where
 * looks are random, one set of dice serves the whole sheet, so an extra draw shifts the looks of
 * those who come after.
 */
namespace Swervolane.Playtest;

/// <summary>Twenty people standing about, near enough to show their faces and clothes.</summary>
public sealed class GatheringSheet : KitSheet
{
    public override string Name => "gathering";

    public override void Build(SceneObject stage)
    {
        Studio.Floor(stage, Palette.Mint);
        stage.Add(new Camera { FieldOfView = 34 }, at: new(0, 6.5f, -10), turn: new(26, 0, 0));
        var dice = new Dice(5);
        for (var row = 0; row < 5; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                // Rows spread as they recede, to fill the camera's widening view: the front row is
                // 0.78 apart at z = -2.2, the fifth 1.34 apart at z = 10.6.
                var at = new Vector3((column - 1.5f) * (0.78f + 0.14f * row), 0, -2.2f + row * (2 + 0.3f * row));
                stage.Add(People.Random(dice, dice.Pick(["idle", "idle", "walk", "wave"])), at,
                    new(0, 180 + dice.Range(-25, 25), 0));
            }
        }
    }
}

public sealed class FacesSheet : KitSheet
{
    public override string Name => "faces";

    public override void Build(SceneObject stage)
    {
        stage.Add(new Camera { OrthographicSize = 2.6f }, at: new(0, 0, -10));
        var dice = new Dice(3);
        foreach (var (index, expression) in Enum.GetValues<Expression>().Index())
        {
            // Hairstyles go round in eights. The hat stays at value 0 up to index 8, then runs 1,
            // 2, 3, 0, so hats vary only once the hairstyles have begun to repeat.
            var look = Look.Random(dice) with { Hairstyle = (Hairstyle)(index % 8), Hat = (Hat)(Math.Max(0, index - 8) % 4) };
            // Lower rows stand nearer the camera, so they cover the bodies of the row above and
            // not its faces.
            var at = new Vector3((index % 3 - 1) * 0.78f, 0.65f - index / 3 * 1.02f, -(index / 3) * 1.5f);
            stage.Add(People.Create(look), at, new(0, 180, 0)).Face.Expression = expression;
        }
    }
}

public sealed class PortraitSheet : KitSheet
{
    public override string Name => "portrait";

    public override void Build(SceneObject stage)
    {
        stage.Add(new Camera { FieldOfView = 30 }, at: new(0, 1.3f, -3.2f), turn: new(3, 0, 0));
        stage.Add(People.Create(new Look { Hairstyle = Hairstyle.Bun, Outfit = Outfit.Dungarees, Top = Palette.Sun }),
            turn: new(0, 175, 0));
    }
}

/// <summary>A row for each clip, at four moments.</summary>
public sealed class PosesSheet : KitSheet
{
    private static readonly (string State, float Step)[] Rows =
        [("walk", 0.125f), ("run", 0.07f), ("wave", 0.24f), ("cheer", 0.14f), ("terrify", 0.2f), ("fall", 0.33f),
            ("dive", 0.25f)];

    public override string Name => "poses";

    public override void Build(SceneObject stage)
    {
        Studio.Floor(stage, Palette.Sun);
        stage.Add(new Camera { OrthographicSize = 6.9f }, at: new(0, 10.3f, -20), turn: new(20, 0, 0));
        var dice = new Dice(8);
        foreach (var (row, (state, step)) in Rows.Index())
        {
            // One look is drawn for the row, so its four moments show the same person.
            var look = Look.Random(dice) with { Rhythm = 0 };

            // A dive carries the body forwards, so that row starts further left.
            var drift = state == "dive" ? -1.2f : 0;
            for (var column = 0; column < 4; column++)
            {
                var person = People.Create(look, state);
                // The two calls add up to step * (column + 2), so the walks stand at 0.25, 0.375,
                // 0.5 and 0.625. The animator is then disabled to hold the pose while the sheet
                // plays.
                person.Animator.Advance(step * (column + 1));
                person.Animator.Advance(step);
                person.Animator.Enabled = false;
                stage.Add(person, new(column * 1.6f - 2.6f + drift, 0, 23 - row * 5.1f),
                    new(0, state is "walk" or "run" or "dive" ? 130 : 160, 0));
            }
        }
    }
}

/// <summary>Seventy people along a street of 700, as a driver sees them: what a crowd costs to draw.</summary>
public sealed class PavementSheet : KitSheet
{
    public override string Name => "pavement";

    public override void Build(SceneObject stage)
    {
        Studio.Floor(stage, Palette.Sky);
        stage.Add(new Camera { FieldOfView = 70 }, at: new(0, 1.5f, 0));
        var dice = new Dice(2);
        // The power of 1.3 packs people closer near the driver: along z the first two are about
        // 2.8 apart and the last two about 12.9, with the last near 694. Even indices stand at x =
        // 2, odd ones at x = -3.
        for (var i = 0; i < 70; i++)
            stage.Add(People.Random(dice, "walk"), new(i % 2 == 0 ? 2 : -3, 0, 7 + 700 * MathF.Pow(i / 70f, 1.3f)),
                new(0, 180, 0));
    }
}

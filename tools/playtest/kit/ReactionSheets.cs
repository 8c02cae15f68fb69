/*
 * Seats one guest for each table reaction, plus an idle one, in rows of three, and sets their
 * triggers while the stage is built, so that they start together. The two sheets share this scene
 * and differ only in the wait: wind-ups catches at 0.28 s what reactions shows at 1.3 s.
 */
namespace Swervolane.Playtest;

/// <summary>The ten reactions at a table, and listening, some time after their triggers.</summary>
public abstract class ReactionSheet(string name, float seconds) : KitSheet
{
    private const float RowHeight = 1.4f;

    public override string Name => name;

    public override float Seconds => seconds;

    public override void Build(SceneObject stage)
    {
        stage.Add(new Camera { OrthographicSize = 2.82f, Background = Palette.Sky.Darker(0.15f) }, at: new(0, 0, -12));
        var look = new Look { Hairstyle = Hairstyle.Bob, Outfit = Outfit.Dress, Top = Palette.Sun };
        string[] triggers = [.. TableReactions.All.Select(reaction => reaction.Trigger), "idle"];
        foreach (var (index, trigger) in triggers.Index())
        {
            var row = index / 3;
            var seat = stage.AddEmpty("Seat", at: new((index % 3 - 1) * 1.04f, 0.9f - row * RowHeight, -row * 2));
            seat.Add(TableGuest.Create(look), turn: new(0, 180, 0)).Figure.Animator.SetTrigger(trigger);
            // The quad's top edge is at table height and it reaches one row down, in front of the
            // guest, so it hides what is below the table. Two shades alternate to tell the rows
            // apart.
            seat.AddMesh("Table", Shapes.Quad(4, RowHeight), new(0, TableGuest.TableHeight - RowHeight / 2, -0.5f),
                material: Material.Unlit with { Color = Palette.Blue.Paler(0.4f + 0.15f * (row % 2)) }).CastsShadow = false;
            seat.Add(Ui.WorldCanvas(new(340, 60), 1), at: new(0, 0.62f, -1)).Node.Add(Ui.Heading(trigger, 40));
        }
    }
}

public sealed class ReactionsSheet() : ReactionSheet("reactions", 1.3f);

public sealed class WindUpsSheet() : ReactionSheet("wind-ups", 0.28f);

using _RushHourMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>People on their way to work, drawn as passers-by, in groups that walk down the road towards its start.</summary>
internal static class Commuters
{
    /// <summary>About the walk's own pace, since each walker's step is quickened or slowed by chance.</summary>
    private const float GroupSpeed = 1.3f;

    private static readonly Mesh Mark = Shapes.Flat(Outlines.Circle(0.42f, 16)).Placed(new(0, 0.015f, 0), new(90, 0, 0));
    private static readonly Material Flat = new() { Gloss = 0 };
    private static readonly Color Shade = Palette.Asphalt.Darker(0.25f);

    public static Template<WalkingCharacter> Group(Spline road) => () =>
    {
        var formation = new SceneObject("Group").Attach(new WalkingGroup { Path = road, IsReversed = true });
        return formation.Node.Attach(new WalkingCharacter { formation = formation, speed = GroupSpeed });
    };

    public static Template<Walker> Walker(Dice dice) => () =>
    {
        var person = People.Random(dice);
        person.MakePasserBy();
        person.Animator.Add(_RushHourMiniGame.Scripts.Walker.Walk, Gaits.Walk())
            .Add(_RushHourMiniGame.Scripts.Walker.Hit, Reactions.Flinch(), fade: 0.06f);

        // A spot on the ground that lights up under whoever has been bumped.
        var mark = person.Node.AddMesh("Mark", Mark, material: Flat);
        (mark.Tint, mark.CastsShadow) = (Shade, false);
        var body = person.Node.Attach(new BoxCollider(new(0.62f, 1.6f, 0.45f), new(0, 0.8f, 0)) { IsTrigger = true });
        return person.Node.Attach(new Walker
        {
            animator = person.Animator,
            collider = body,
            mat = mark,
            hitColor = Palette.Coral,
            defaultColor = Shade,
        });
    };
}

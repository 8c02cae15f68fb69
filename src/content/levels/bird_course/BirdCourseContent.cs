/*
 * Registers the flight course under the key "BirdCourse" and builds its panel, whose only extra is
 * a tap hint; the course itself is made by FlightCourse each time the template is called.
 */
using MiniGame.BirdCourse;
using UI.Panels.MiniGames;

namespace Swervolane.Content.Levels;

internal sealed class BirdCourseContent : MiniGameContent
{
    /// <summary>Over the hanging bird, where the first tap goes.</summary>
    private static readonly Vector2 HintPlace = new(-60, -180);

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["BirdCourse"] = () => FlightCourse.Build(3101) };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<BirdCourseMiniGame>(panel => new BirdCourseMiniGameUI
    {
        tutorial = panel.Add(Hints.Tap()).At(HintPlace.X, HintPlace.Y),
    });
}

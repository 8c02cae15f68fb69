using MiniGame.BirdCourse;

namespace Swervolane.Content.Levels;

/// <summary>
/// A side-on flight over the countryside: a bird hanging at the start, pairs of candy posts standing on the grass and
/// hanging from a bank of storm clouds, and a chequered wall at the end. The camera looks along +Z, so +X is the screen's
/// right, and the ground and the clouds bound the flight.
/// </summary>
internal static class FlightCourse
{
    private const int PostPairs = 6;
    private const float PairSpacing = 9;
    private const float CloudBase = 16;
    private const float StartHeight = 8;

    private const float FieldOfView = 30;
    private const float CameraDistance = 42.5f;
    private const float CameraHeight = 8.4f;

    /// <summary>How far ahead of the bird the camera keeps, which puts the bird in the left third of the screen.</summary>
    private const float LookAhead = 2.6f;

    /// <summary>From the top of the screen into the sky, below the instruction.</summary>
    private const float CounterDrop = 420;

    private static readonly Mood Morning = Moods.MorningTown with { Fog = (60, 230) };

    public static BirdCourseMiniGame Build(int id) => Level.Create(id, Morning, root =>
    {
        var depth = BirdCourseMiniGame.CourseDepth;
        var camera = root.Add(Cameras.Looking(
            new(LookAhead, CameraHeight, depth - CameraDistance), new(LookAhead, CameraHeight, depth), FieldOfView));
        var follower = camera.Node.Attach(new BirdCourseCamera { offset = new(LookAhead, 0) });
        var bird = root.Add(Birds.Build(), at: new(0, StartHeight, depth));
        var counter = root.Add(new Canvas()).Node.Add(Ui.Heading("0", 170, Palette.Sun)).Sized(400, 220).At(Anchor.Top, 0, -CounterDrop);

        var obstacles = root.AddEmpty("Course");
        obstacles.Add(CourseEdges.Ground(), at: new(0, 0, depth));
        obstacles.Add(CourseEdges.Clouds(), at: new(0, CloudBase, depth));
        var game = new BirdCourseMiniGame
        {
            isAutoStartMiniGame = false,
            instructionForStart = "BirdCourseStart",
            miniGameCamera = camera,
            bird = bird,
            camera = follower,
            obstacleParent = obstacles,
            obstaclePrefab = CandyPosts.Build,
            finishZone = root.Add(CourseEdges.FinishWall(CloudBase)),
            parallaxer = Countryside.Build(root, camera),
            counter = counter,
            obstacleHorizontalDistance = PairSpacing,
            obstacleVerticalDistance = 12,
            obstacleCount = PostPairs,
            obstacleBounds = new(-2, 2),
        };
        game.CreateObstacles();

        var bump = bird.Node.Add(Effects.Shards(Palette.Sun, floor: null));
        bump.Node.Add(Effects.Sparkles(Palette.Paper));
        bird.OnHitObstacle += bump.Play;
        var confetti = bird.Node.Add(Effects.Confetti(), at: new(2, 2, -1));
        game.OnMiniGamePreFinished += _ => confetti.Play();
        return game;
    });
}

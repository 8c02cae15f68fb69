namespace MiniGame.BirdCourse;

/// <summary>
/// Tap to keep a bird aloft through the gaps of a row of posts, from the first tap to the finish wall. Touching anything
/// else crashes it and loses the level; every gap flown through is counted and paid.
/// </summary>
public sealed class BirdCourseMiniGame : BaseMiniGame
{
    /// <summary>What the course pays in all, shared among its gaps.</summary>
    public const int CoursePoints = 200;

    /// <summary>How far in front of the world's origin the course runs.</summary>
    public const float CourseDepth = 3.5f;

    private const float EndDelay = 0.2f;
    private const float PunchSeconds = 0.2f;
    private const int PunchVibrato = 10;
    private const float PunchElasticity = 1;

    /// <summary>How much higher than the vertical distance the upper post's pivot is above the lower one's.</summary>
    private const float UpperPipeRise = 4;

    /// <summary>How much lower than the vertical distance the gap trigger's middle is above the lower post's pivot.</summary>
    private const float TriggerDrop = 4;

    /// <summary>How much shorter than the gap its trigger is.</summary>
    private const float TriggerShortfall = 5;

    private static readonly Vector3 CounterPunch = new(0.3f);

    public required Bird bird;
    public required BirdCourseCamera camera;
    public required SceneObject obstacleParent;
    public required Template<CoursePipe> obstaclePrefab;
    public required SceneObject finishZone;

    /// <summary>The layers of the background, which stand still until the flight starts.</summary>
    public required IReadOnlyList<ParallaxLayer> parallaxer;

    /// <summary>Shows how many gaps have been flown through.</summary>
    public required Label counter;

    public float obstacleHorizontalDistance = 10;

    /// <summary>Sets the gap between a pair; above <see cref="TriggerShortfall"/>, or its trigger has no height.</summary>
    public float obstacleVerticalDistance = 12;

    public int obstacleCount = 6;

    /// <summary>The lowest and the highest pivot of a lower post.</summary>
    public Vector2 obstacleBounds = new(-2, 2);

    private int _pipeCount;
    private Tween? _counterTween;

    public int PipeCount => _pipeCount;

    /// <summary>Lays out the course afresh: the pairs of posts, each lower one with its gap trigger, and the finish.</summary>
    public void CreateObstacles()
    {
        foreach (var pipe in obstacleParent.GetAllInChildren<CoursePipe>(includeInactive: true).ToArray())
            pipe.Node.Destroy();

        var gap = obstacleVerticalDistance;
        for (var i = 1; i <= obstacleCount; i++)
        {
            var x = obstacleHorizontalDistance * i;
            var r = Rng.Range(obstacleBounds.X, obstacleBounds.Y);
            var lower = obstacleParent.Spawn(obstaclePrefab, at: new(x, r, CourseDepth));
            obstacleParent.Spawn(obstaclePrefab, at: new(x, r + gap + UpperPipeRise, CourseDepth), turn: new(180, 0, 0));
            var size = lower.body.Size;
            lower.Node.Attach(new BoxCollider(new(size.X, gap - TriggerShortfall, size.Z), new(0, gap - TriggerDrop, 0))
            {
                IsTrigger = true,
            });
        }

        finishZone.LocalPosition = new(obstacleHorizontalDistance * (obstacleCount + 1), 0, CourseDepth);
    }

    protected override void OnMiniGamePrepare()
    {
        bird.OnHitObstacle += Bird_OnHitObstacle;
        bird.OnPassedPipe += Bird_OnPassedPipe;
        bird.OnReachedEnd += Bird_OnReachedEnd;
        camera.Target = bird.Node;
        _pipeCount = 0;
    }

    protected override void OnMiniGameStart()
    {
        bird.Initialize();
        foreach (var layer in parallaxer)
            layer.Enabled = true;
    }

    protected override void OnTick() => StartOnFirstTouch();

    private void Bird_OnHitObstacle()
    {
        camera.ShakeCamera();
        FailMiniGame(EndDelay);
        Vibrate(HapticPattern.RigidImpact);
    }

    private void Bird_OnPassedPipe()
    {
        _pipeCount++;
        _counterTween?.Kill();
        counter.Text = Invariant.Text(_pipeCount);
        _counterTween = counter.Node.PunchScale(CounterPunch, PunchSeconds, PunchVibrato, PunchElasticity);
        GainGamePoints(obstacleCount == 0 ? 0 : CoursePoints / obstacleCount);
        Vibrate(HapticPattern.LightImpact);
    }

    private void Bird_OnReachedEnd() => FinishMiniGame(EndDelay);
}

using MiniGame.StackRunnerMiniGame;

namespace Swervolane.Content.Levels;

/// <summary>
/// The moment at the finish: poppers either side of the promenade fire confetti across it once the runner stops past
/// the arch, stars burst from the phone at each step of charge, and when it is full the poppers fire again and she jumps
/// for joy.
/// </summary>
internal static class Finale
{
    /// <summary>Just beyond where the runner stops, so that the camera looking down at the phone sees the confetti fly.</summary>
    private const float PoppersAhead = 3.5f;

    private const float PoppersAcross = 2.6f;
    private const float PoppersLean = 28;
    private const int PopperCount = 70;
    private const float StarsScale = 0.5f;
    private const string Cheer = "cheer";

    public static void Add(SceneObject root, Spline path, float finish, StackRunnerMiniGame game, Handset phone)
    {
        var along = path.Evaluate(path.FractionAt(finish + PoppersAhead)).Rotation;
        var poppers = new[] { -1, 1 }.Select(side =>
        {
            var popper = root.Add(Effects.Confetti(PopperCount), path.PointAt(finish + PoppersAhead, side * PoppersAcross));
            popper.Node.LocalRotation = along * Rotations.Euler(0, 0, side * PoppersLean);
            return popper;
        }).ToArray();
        var stars = phone.Node.Add(Effects.Sparkles(Palette.Sun), Vector3.Zero, scale: StarsScale);

        var runner = game.player;
        runner.OnCameraToPhone += Pop;
        game.stackManager.stackManagerOn8PieceAreSpent += stars.Play;
        game.OnMiniGamePreFinished += _ =>
        {
            Pop();
            runner.animatorController.SetTrigger(Cheer);
        };

        void Pop() => Array.ForEach(poppers, popper => popper.Play());
    }
}

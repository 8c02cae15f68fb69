using MiniGames.TireChangeMiniGame;

namespace Swervolane.Content.Levels;

/// <summary>The moment the last nut is tight: stars round the new wheel and a pop of confetti.</summary>
internal static class Celebration
{
    public static void Add(SceneObject root, TireChangeMiniGame game, Vector3 hub)
    {
        var stars = root.Add(Effects.Sparkles(Palette.Sun), at: hub + new Vector3(0.45f, 0, 0));
        var confetti = root.Add(Effects.Confetti(60), at: hub + new Vector3(0.8f, -0.6f, 0.4f), scale: 0.5f);
        game.OnMiniGamePreFinished += _ =>
        {
            stars.Play();
            confetti.Play();
        };
    }
}

namespace Swervolane.Content.Kit;

/// <summary>The frames that every level template and every mini-game panel is built in.</summary>
public static class Level
{
    /// <summary>The strip at the top of the screen that the level number and the coins take.</summary>
    public const float HeaderHeight = 190;

    /// <summary>The strip at the bottom of the screen that a banner may cover, so nothing to press goes there.</summary>
    public const float BannerHeight = 130;

    /// <param name="build">Fills the level's root and returns the mini-game, which is then attached to it.</param>
    public static T Create<T>(int id, Mood mood, Func<SceneObject, T> build)
        where T : BaseMiniGame
    {
        var root = new SceneObject($"Level {id}");
        var game = root.Attach(build(root));
        (game.ID, game.renderSettings) = (id, mood.ToRenderSettings());
        return game;
    }

    /// <param name="build">Fills a rectangle as large as the screen and returns the panel, which is then attached to it.</param>
    public static BaseMiniGameUI Panel<TGame>(Func<RectNode, BaseMiniGameUI> build)
        where TGame : BaseMiniGame
    {
        var root = new RectNode($"{typeof(TGame).Name} panel").Sized(Screen.Width, Screen.Height).With(new CanvasGroup());
        var panel = root.Attach(build(root));
        panel.miniGameClassName = typeof(TGame).FullName!;
        return panel;
    }

    public static RenderSettingsChanger.CustomRenderSettings ToRenderSettings(this Mood mood)
    {
        var lighting = new Lighting();
        mood.ApplyTo(lighting);
        return RenderSettingsChanger.CustomRenderSettings.Of(lighting);
    }
}

namespace Swervolane.Playtest;

/// <summary>A player of one kind of mini-game. It may read the scene, but acts only through gestures.</summary>
public abstract class Bot
{
    /// <summary>The bot's own chance, so that it never disturbs the game's.</summary>
    protected Dice Dice { get; } = new(Rng.Seed);

    /// <summary>The run's switches, on which it may depend whether a level can be lost.</summary>
    protected static GameData GameData => GameManager.Instance.gameData;

    protected abstract Type MiniGameClass { get; }

    public static Bot For(BaseMiniGame game) =>
        Discovery.All<Bot>().FirstOrDefault(bot => bot.MiniGameClass == game.GetType())
        ?? throw new MissException($"there is no bot for {game.GetType().Name}");

    public abstract IEnumerable<Gesture> PlayToWin(BaseMiniGame game);

    /// <summary>Null when the level cannot be lost.</summary>
    public abstract IEnumerable<Gesture>? PlayToLose(BaseMiniGame game);
}

/// <summary>
/// A script is dropped as soon as the level is decided, and started again if it runs out before. It must work from
/// whatever state it finds, since the monkey may have played first and the balloon can catch a tap.
/// </summary>
public abstract class Bot<TGame> : Bot
    where TGame : BaseMiniGame
{
    protected sealed override Type MiniGameClass => typeof(TGame);

    public sealed override IEnumerable<Gesture> PlayToWin(BaseMiniGame game) => Win((TGame)game);

    public sealed override IEnumerable<Gesture>? PlayToLose(BaseMiniGame game) => Lose((TGame)game);

    protected abstract IEnumerable<Gesture> Win(TGame game);

    /// <inheritdoc cref="Bot.PlayToLose"/>
    protected virtual IEnumerable<Gesture>? Lose(TGame game) => null;
}

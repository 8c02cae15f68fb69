/*
 * Holds the tweens that play by themselves and moves each one on by the tick's delta. A tween adds
 * itself when constructed and is removed when it ends or joins a sequence.
 */
namespace Swervolane.Engine;

/// <summary>Advances every tween that is not part of a sequence.</summary>
internal sealed class TweenPlayer
{
    public ActiveList<Tween> Playing { get; } = new();

    public void Add(Tween tween) => Playing.Add(tween);

    public void Remove(Tween tween) => Playing.Remove(tween);

    public void Advance()
    {
        foreach (var tween in Playing)
        {
            var delta = tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta;
            // Catches tweens whose owner was destroyed, which ends them without a call to Remove.
            if (!tween.IsAlive)
                Remove(tween);
            else if (delta > 0 && !tween.IsPaused && tween.BirthTick != Time.TickCount)
                Advance(tween, delta);
        }
    }

    private static void Advance(Tween tween, float delta)
    {
        try
        {
            tween.GoTo(tween.Elapsed += delta);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, tween.Owner);
            // Dropped without its end calls, so a failing callback is not run again every tick and
            // the other tweens still advance.
            tween.Abandon();
        }
    }
}

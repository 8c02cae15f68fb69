namespace Swervolane.Engine;

/// <summary>Makes tweens for any owner. Shortcuts such as <c>node.MoveTo</c> are owned by the thing they change.</summary>
public static class Tweens
{
    public static int LiveCount => PerRun<TweenPlayer>.Value.Playing.Count;

    extension(IOwner owner)
    {
        public Sequence Sequence() => new(owner);

        /// <summary>A delayed call in unscaled time. Even with no delay it comes on a later tick.</summary>
        public Tween After(float seconds, Action action) => owner.AfterScaled(seconds, action).Unscaled();

        /// <summary>A delayed call that waits while the game is paused.</summary>
        public Tween AfterScaled(float seconds, Action action) => new ProgressTween(owner, seconds).OnComplete(action);

        public ValueTween TweenValue(float from, float to, float duration, Action<float> write) =>
            owner.TweenValue(() => from, write, to, duration);

        public ValueTween TweenValue(Func<float> read, Action<float> write, float to, float duration) =>
            new(owner, () => new(read(), 0, 0, 0), value => write(value.X), new(to, 0, 0, 0), duration);

        public ValueTween TweenValue(Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration) =>
            new(owner, () => new(read(), 0, 0), value => write(value.AsVector2()), new(to, 0, 0), duration);

        public ValueTween TweenValue(Func<Vector3> read, Action<Vector3> write, Vector3 to, float duration) =>
            new(owner, () => new(read(), 0), value => write(value.AsVector3()), new(to, 0), duration);

        public ValueTween TweenValue(Func<Color> read, Action<Color> write, Color to, float duration) =>
            new(owner, () => read().ToVector(), value => write(Color.FromVector(value)), to.ToVector(), duration);

        /// <summary>
        /// Kills this owner's tweens, sequences and delayed calls, but none that is part of another's sequence.
        /// </summary>
        public void KillTweens() => ForEachOf(owner, static tween => tween.Kill());

        public void CompleteTweens() => ForEachOf(owner, static tween => tween.Complete());
    }

    public static ValueTween TintTo(this MeshRenderer renderer, Color to, float duration) =>
        renderer.TweenValue(() => renderer.Tint, value => renderer.Tint = value, to, duration);

    private static void ForEachOf(IOwner owner, Action<Tween> action)
    {
        foreach (var tween in PerRun<TweenPlayer>.Value.Playing)
        {
            if (tween.Owner == owner)
                action(tween);
        }
    }
}

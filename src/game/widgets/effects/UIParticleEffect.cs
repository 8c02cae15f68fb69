namespace Vendrel.UI.Widgets;

/// <summary>Starts and stops all the particle emitters below it, with a delay and a duration.</summary>
public sealed class UIParticleEffect : RectComponent
{
    public bool playOnEnable;
    public float playDelay;

    /// <summary>Unless positive, it plays until it is stopped.</summary>
    public float playDuration = -1;

    private List<ParticleEmitter> _allParticleSystems = [];

    public void Play()
    {
        this.KillTweens();
        this.AfterScaled(playDelay, () => _allParticleSystems.ForEach(emitter => emitter.Play()));
        if (playDuration > 0)
            this.AfterScaled(playDelay + playDuration, Stop);
    }

    /// <summary>Particles that are already out fade on their own.</summary>
    public void Stop()
    {
        this.KillTweens();
        _allParticleSystems.ForEach(emitter => emitter.Stop());
    }

    protected override void OnCreate() => _allParticleSystems = [.. Node.GetAllInChildren<ParticleEmitter>()];

    protected override void OnEnable()
    {
        Stop();
        if (playOnEnable)
            Play();
    }
}

namespace _TrafficRacer.Scripts;

/// <summary>The welcome at the bay: the girl who waits there cheers, and hearts rise around her.</summary>
public sealed class FinishEvents : Component
{
    public const string Happy = "Happy";

    public required Animator girlAnimator;
    public required ParticleEmitter hearts;

    public void StartFinishEvent()
    {
        girlAnimator.SetTrigger(Happy);
        hearts.Play();
    }
}

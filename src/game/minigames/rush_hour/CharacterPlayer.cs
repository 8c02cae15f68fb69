/// <summary>The runner's hit sensor. A bump lasts half a second, and the sensor feels nothing else meanwhile.</summary>
public sealed class CharacterPlayer : Component, ITriggerEnterListener
{
    private const float HitSeconds = 0.5f;

    public bool isHit;

    /// <summary>True when a bump starts, false when it is over.</summary>
    public event Action<bool>? OnCharacterHit;

    public void OnTriggerEnter(Collider other)
    {
        if (isHit)
            return;

        OnCharacterHit?.Invoke(true);
        isHit = true;
        this.AfterScaled(HitSeconds, () =>
        {
            OnCharacterHit?.Invoke(false);
            isHit = false;
        });
    }
}

namespace _DominoPhone.Scripts;

/// <summary>The place past the last phone; a phone that falls into it wins the level.</summary>
public sealed class FinishPoint : Component, ITriggerEnterListener
{
    public event Action? finishTriggered;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == DominoPhone.DominoTag)
            finishTriggered?.Invoke();
    }
}

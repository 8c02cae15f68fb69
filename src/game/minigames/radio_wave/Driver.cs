/// <summary>Someone who dances once the radio plays.</summary>
public sealed class Driver : Component
{
    public const string CheerTrigger = "cheer";

    public required Animator cheer;

    public void StartCheer() => cheer.SetTrigger(CheerTrigger);
}

using _DominoPhone.Scripts;

/// <summary>The parent of the row. It marks the phone under its first child as the first of the row.</summary>
public sealed class SpawnController : Component
{
    protected override void OnCreate()
    {
        if (Node.Children.Count > 0 && Node.Children[0].GetInChildren<DominoPhone>() is { } first)
            first.isFirst = true;
    }
}

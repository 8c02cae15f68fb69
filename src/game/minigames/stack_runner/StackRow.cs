namespace MiniGame.StackRunnerMiniGame;

/// <summary>A layer of the stack, whose pieces its template gives.</summary>
public sealed class StackRow : Component
{
    public required List<StackPiece> stackPieces;

    public bool isEmpty = true;
    public bool isComplete;

    /// <summary>Where pieces that leave the stack loose go.</summary>
    public SceneObject? garbageParent;

    public void ActivateAllPieces()
    {
        foreach (var piece in stackPieces)
            piece.Activate();
        (isEmpty, isComplete) = (false, true);
    }

    public void DeactivateAllPieces()
    {
        foreach (var piece in stackPieces)
            piece.Deactivate();
        (isEmpty, isComplete) = (true, false);
    }

    public void SetEmptyAndCompleteStateOfRow()
    {
        var activated = stackPieces.Count(piece => piece.isActivated);
        (isEmpty, isComplete) = (activated == 0, activated > 0 && activated == stackPieces.Count);
    }
}

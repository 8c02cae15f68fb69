namespace Swervolane.Content.Kit;

/// <summary>Fades a row as it leaves its list at the top, where it would otherwise be seen to be cut off.</summary>
internal sealed class RowFade : RectComponent
{
    private const float FadeDistance = 12;

    public required CanvasGroup group;

    protected override void OnLateTick()
    {
        if (Node.Parent is not RectNode { Parent: RectNode window } list)
            return;

        var overhang = list.LocalPosition.Y + Node.LocalPosition.Y + RectNode.Area.Max.Y - window.Area.Max.Y;
        group.Alpha = 1 - overhang / FadeDistance;
    }
}

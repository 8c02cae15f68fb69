namespace MiniGame.ChatMiniGame;

/// <summary>The happy or sad picture that pops up when a chat is over.</summary>
public static class ResultFace
{
    public static void Hide(params ReadOnlySpan<Image> faces)
    {
        foreach (var face in faces)
        {
            face.Node.KillTweens();
            (face.Node.LocalScale, face.Node.Active) = (Vector3.Zero, false);
        }
    }

    public static void Show(Image face, float seconds)
    {
        face.Node.Active = true;
        face.Node.ScaleTo(1, seconds).Eased(Ease.OutBack);
    }
}

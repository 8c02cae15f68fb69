namespace Vendrel.MarketingSDK.Services;

internal static class LocalService
{
    /// <summary>Answers on a later tick, paused or not, as a real service would.</summary>
    public static void Later(Action answer) => Scene.Root.After(0, answer);
}

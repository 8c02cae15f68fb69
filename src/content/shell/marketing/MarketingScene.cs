using Vendrel.MarketingSDK;

namespace Swervolane.Content.Shell;

/// <summary>The marketing layer, with the screens that it may show.</summary>
public static class MarketingScene
{
    public static MarketingSDK Build() => new();
}

/*
 * Holds the parts of a banner that the mediation colours, listens to and names in its revenue
 * reports.
 */
namespace Vendrel.MarketingSDK.Services;

public sealed class HouseBanner : Component
{
    public required string creativeID;
    public required Image background;
    public required Button button;
}

/*
 * Carries what ad events report: the data of an impression, or why a show failed.
 */
namespace Vendrel.MarketingSDK;

/// <summary>One paid impression.</summary>
public sealed record AdInfo(string AdUnitID, string? NetworkName, string? Placement, string? CreativeID, double Revenue);

public enum AdFailReason
{
    Unknown,
    NotReady,
    DisplayFailed,
    Offline,
}

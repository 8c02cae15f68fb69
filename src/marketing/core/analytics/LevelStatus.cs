/*
 * Level states reported with level events; Fail is the default value.
 */
namespace Vendrel.MarketingSDK;

public enum LevelStatus
{
    Fail,
    Success,
    Start,
    Skip,
}

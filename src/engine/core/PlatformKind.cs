/*
 * Tells a run its platform; Desktop, being zero, is the default in RunOptions.
 */
namespace Swervolane.Engine;

public enum PlatformKind
{
    Desktop,
    Android,
    IPhone,
}

namespace Swervolane.Game.Framework;

/// <summary>Tells an editor that a field names a type derived from <see cref="baseType"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TypeSelectorAttribute(Type baseType) : Attribute
{
    public readonly Type baseType = baseType;
}

/// <summary>The name and icon that an editor shows for the project.</summary>
public sealed class ProjectSettingsData
{
    public string appName = "";
    public Sprite? appIcon;
}

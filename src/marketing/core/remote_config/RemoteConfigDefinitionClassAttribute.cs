namespace Vendrel.MarketingSDK;

/// <summary>Marks a public static class whose public static fields are remote keys, with their defaults.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RemoteConfigDefinitionClassAttribute : Attribute;

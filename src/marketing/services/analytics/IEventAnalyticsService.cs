namespace Vendrel.MarketingSDK.Services;

public enum DependencyStatus
{
    Available,
    Missing,
    Outdated,
}

/// <summary>Analytics by named events with typed parameters. The remote values service depends on its start-up too.</summary>
public interface IEventAnalyticsService
{
    void CheckDependencies(Action<DependencyStatus> onAnswer);

    /// <summary>While it is off, events and properties are dropped.</summary>
    void SetCollectionEnabled(bool isEnabled);

    void SetUserProperty(string name, string value);

    /// <param name="parameters">Each value is a long, a double or a string.</param>
    void LogEvent(string name, params IEnumerable<(string Name, object? Value)> parameters);
}

namespace Vendrel.MarketingSDK.Services;

public interface IGeolocationService
{
    /// <summary>False when there is nobody to ask.</summary>
    bool HasAddress { get; }

    /// <summary>Calls exactly one of the two: with the text of the answer, or with what went wrong.</summary>
    void Locate(Action<string> onAnswer, Action<string> onError);
}

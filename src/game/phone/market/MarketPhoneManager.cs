/*
 * Switches a display to the phone model with a given id. Each call collects the models anew, hides
 * them, and then activates the first match or logs an error, which leaves none visible.
 */
namespace Swervolane.Game.Phone;

/// <summary>A display that shows one of the phone models below it at a time.</summary>
public sealed class MarketPhoneManager : Component
{
    public List<MarketPhone> marketPhones = [];
    public bool isScreenActive;

    public void ActivatePhoneWithID(int id)
    {
        GetPhones();
        DeactiveAllPhones();
        if (marketPhones.Find(phone => phone.id == id) is { } wanted)
            wanted.Node.Active = true;
        else
            Log.Error($"Phone with id :{Invariant.Text(id)} doesn't exist");
    }

    /// <summary>
    /// Inactive models are included, since all but the shown one are switched off.
    /// </summary>
    private void GetPhones() => marketPhones = [.. Node.GetAllInChildren<MarketPhone>(includeInactive: true)];

    private void DeactiveAllPhones()
    {
        foreach (var phone in marketPhones)
            (phone.Node.Active, phone.screen.Active) = (false, isScreenActive);
    }
}

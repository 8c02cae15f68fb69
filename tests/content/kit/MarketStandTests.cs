/*
 * Checks that a market stand shows one phone at a time, with its screen on or off as the stand was
 * created.
 */
using Swervolane.Content.Kit;

namespace Swervolane.Content.Tests;

public sealed class MarketStandTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyThePhoneAskedForIsShownAndAnUnknownIdShowsNone(bool isScreenActive)
    {
        var stand = Scene.Root.Add(MarketStands.Create(isScreenActive));

        // Two calls in a row: if the second left phone 1 on, Assert.Single would find two.
        stand.ActivatePhoneWithID(1);
        stand.ActivatePhoneWithID(3);
        var shown = Assert.Single(stand.marketPhones, phone => phone.Node.Active);
        Assert.Equal((3, isScreenActive), (shown.id, shown.screen.IsActiveInScene));

        stand.ActivatePhoneWithID(9);
        Assert.DoesNotContain(stand.marketPhones, phone => phone.Node.Active);
        ExpectError("Phone with id :9 doesn't exist");
    }
}

/*
 * Checks that a market stand shows just the phone whose id is asked for.
 */
using Swervolane.Content.Kit;

namespace Swervolane.Game.Tests;

public sealed class MarketPhoneTests : GameTest
{
    [Fact]
    public void OnlyThePhoneAskedForIsShownAndAnUnknownIdShowsNone()
    {
        ExpectErrors("Phone with id :9 doesn't exist");
        Launch();
        var display = Scene.Root.Add(MarketStands.Create(isScreenActive: false));

        display.ActivatePhoneWithID(2);
        var shown = Assert.Single(display.marketPhones, phone => phone.Node.Active);
        Assert.Equal((2, false), (shown.id, shown.screen.Active));

        // Phone 2 is showing at this point, so an unknown id must hide it as well as log the
        // expected error.
        display.ActivatePhoneWithID(9);
        Assert.DoesNotContain(display.marketPhones, phone => phone.Node.Active);
    }
}

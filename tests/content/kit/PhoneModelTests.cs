/*
 * Takes each vertex of the hand's skin into the display's own space and checks that none in front
 * of the display falls within its area.
 */
using Swervolane.Content.Kit;

namespace Swervolane.Content.Tests;

public sealed class PhoneModelTests : EngineTest
{
    [Theory]
    [InlineData(0.16f, false)]
    [InlineData(12, true)]
    public void NoFingerCoversTheScreenOfAHeldPhone(float height, bool isLeft)
    {
        var phone = Scene.Root.Add(Phones.InHand(height, isLeft: isLeft));
        var (skin, display) = (phone.Hand!.Skin, phone.Canvas.RectNode);

        var points = skin.Mesh.Vertices.ToArray().Select(vertex => display.ToLocalPoint(skin.Node.ToWorldPoint(vertex.Position)));
        // Negative Z is the front of the display, so fingers behind it may overlap the area.
        var inFront = points.Where(point => point.Z < 0).ToList();

        Assert.NotEmpty(inFront);
        Assert.DoesNotContain(inFront, point => display.Area.Contains(point.XY));
    }
}

/*
 * Assembles a traffic light and exposes its three lamps as scene objects, so that whoever holds
 * the component changes the signal by setting their Active flags. Build adds the housing to a
 * root, lets AddLamp put a dark socket and a bright lamp at each height, and attaches the
 * component to that root. The lamps are not tied to each other: the holder switches one off when
 * it switches another on.
 */
namespace Swervolane.Content.Kit;

/// <summary>A traffic light whose lamps are objects of their own: an active one shines. It starts on red.</summary>
public sealed class TrafficSignal : Component
{
    public required SceneObject Red { get; init; }

    public required SceneObject Amber { get; init; }

    public required SceneObject Green { get; init; }

    public static TrafficSignal Build()
    {
        var root = new SceneObject("Traffic light");
        root.AddProp(Signs.TrafficLight());
        return root.Attach(new TrafficSignal
        {
            Red = AddLamp("Red", 0, Palette.Coral),
            Amber = AddLamp("Amber", 1, Palette.Orange),
            Green = AddLamp("Green", 2, Palette.Green),
        });

        // Returns the bright lamp and not its socket, so switching the result off leaves the dark
        // lens in view. Place counts from the top, and only place 0, the red one, starts active.
        SceneObject AddLamp(string name, int place, Color color)
        {
            var lens = MeshCache.Get(() => Shapes.Ellipsoid(0.32f, 0.32f, 0.14f));
            var socket = root.AddMesh($"{name} socket", lens, new(0, LampHeight(place), -0.22f));
            // The lamp hangs from the socket and reuses its lens at 1.08 times the size, so that
            // it encloses the dark lens instead of sharing its surface. Being unlit, it looks
            // equally bright in any mood.
            var lamp = socket.Node.AddMesh(name, lens, scale: 1.08f, material: Material.Unlit);
            (socket.Tint, socket.CastsShadow) = (color.Darker(0.6f), false);
            (lamp.Tint, lamp.CastsShadow, lamp.Node.Active) = (color.Paler(0.1f), false, place == 0);
            return lamp.Node;
        }
    }

    /// <summary>
    /// Places count downwards from 0 and lie 0.45 apart: red at 3.85, amber at 3.4, green at 2.95.
    /// </summary>
    internal static float LampHeight(int placeFromTop) => 3.85f - 0.45f * placeFromTop;
}

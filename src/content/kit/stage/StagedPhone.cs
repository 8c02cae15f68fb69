using Swervolane.Game.Phone;

namespace Swervolane.Content.Kit;

/// <summary>The setting of a <see cref="StagedMiniGame"/>: a phone in its room, or else at the traffic light.</summary>
public sealed record StagedPhone(PhoneSet Set, LightEnvironment LightEnvironment)
{
    /// <param name="street">The mood at the traffic light; it needs fog.</param>
    public static StagedPhone Create(SceneObject root, Room room, Color phoneColor, Mood street)
    {
        var set = room.WithPhone(root, phoneColor);
        return new(set, root.Add(TrafficLightStage.Build(set, street)));
    }
}

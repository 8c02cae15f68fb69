/*
 * Stages a phone in a room with a small test interface on its screen. RoomSheet does the whole job
 * in Build; the sealed sheets below only pass it a name, a source of the room and whether the
 * phone is held. The room comes as a delegate, so it is looked up when Build runs, not when a
 * sheet is constructed.
 */
namespace Swervolane.Playtest;

public abstract class RoomSheet(string name, Func<Room> room, bool isHeld = false) : KitSheet
{
    public override string Name => $"room-{name}";

    public override void Build(SceneObject stage)
    {
        room().Mood.Apply();
        // Both calls give a set with a Screen, so the lines below serve either case. Only the
        // phone that isn't held takes the violet colour here.
        var set = isHeld ? room().WithPhoneInHand(stage) : room().WithPhone(stage, Palette.Violet);
        set.Screen.Add(Ui.Gradient(Palette.Paper, Palette.Sky));
        set.Screen.Add(Ui.Button("Hello!", Palette.Green));
    }
}

public sealed class LivingRoomSheet() : RoomSheet("living", () => Rooms.LivingRoom);

public sealed class CafeSheet() : RoomSheet("cafe", () => Rooms.Cafe);

public sealed class KitchenSheet() : RoomSheet("kitchen", () => Rooms.Kitchen);

public sealed class DeskSheet() : RoomSheet("desk", () => Rooms.Desk);

public sealed class PicnicSheet() : RoomSheet("picnic", () => Rooms.Picnic);

public sealed class BedSheet() : RoomSheet("bed", () => Rooms.Bed);

public sealed class HeldPhoneSheet() : RoomSheet("held", () => Rooms.LivingRoom, isHeld: true);

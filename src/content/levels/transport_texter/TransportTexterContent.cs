/*
 * Registers three rounds of the texting game and builds the one panel they share. Every template
 * is a delegate, so a round's Haul and its scene come into being only when that delegate runs.
 * Build turns a Haul into a scene: the street first, then the player's road, then the cab and the
 * traffic, which hand their controllers to the returned game. The order matters, because the cab's
 * triggers and the ones that stop the oncoming cars are both fractions of the player's road.
 */
using _TransportTexterMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>A bus, a van and a lorry on their rounds, each with somebody texting the driver.</summary>
internal sealed class TransportTexterContent : MiniGameContent
{
    private const float HintY = -420;
    private const float FlashSeconds = 0.5f;
    private const string Flash = "Flash";

    /// <summary>
    /// A waiting car needs room on both sides of its Z. Its trigger lies 30 before it, so a Z under
    /// 30 would put the trigger behind the start, and it parks 68 after it: the lorry's last car
    /// goes from 350 to 418, short of the finish at 430.
    /// </summary>
    public override Dictionary<string, Template<BaseMiniGame>> Templates => new()
    {
        ["TransportTexterBus"] = () => Build(new(3002, CarKind.Bus, Moods.MorningTown, Landscape.Town, Palette.Sun, "lost_hat")),
        ["TransportTexterVan"] = () => Build(
            new(3003, CarKind.Van, Moods.Seaside, Landscape.Seaside, Palette.Mint, "parcel")
            {
                Sleeve = Palette.Orange,
                Waiting = [(70, 0.5f), (160, 0), (250, 1.5f), (340, 1)],
            }),
        ["TransportTexterLorry"] = () => Build(
            new(3004, CarKind.Lorry, Moods.Sunset, Landscape.Desert, Palette.Coral, "goat_ride")
            {
                Sleeve = Palette.Green,
                Waiting = [(90, 1), (185, 0.5f), (270, 0), (350, 2)],
                OncomingGap = 60,
            }),
    };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<TransportTexterMiniGame>(panel =>
    {
        var flash = panel.AddRect("Crash flash").Fill();
        // The clips below find this node by its name, so both must use the same constant.
        flash.Add(Crashes.WarningFlash()).Node.Name = Flash;
        // Calm keeps the flash hidden. A crash shows it until 0.2 s, hides it until 0.28 s, shows
        // it again until 0.5 s and then falls back to Calm, which gives two blinks.
        var animator = flash.Attach(new Animator(new AnimatorState("Calm", Clip.Loop(1).Show(Flash, (0, false)))));
        animator.Add(TransportTexterMiniGameUI.Crash,
            Clip.Once(FlashSeconds).Show(Flash, (0, true), (0.2f, false), (0.28f, true), (FlashSeconds, false)), next: "Calm");
        flash.Attach(new InViewOnly { target = animator });
        return new TransportTexterMiniGameUI
        {
            slider = panel.Add(Hints.Slider(angle: 90, distance: 380)).At(300, HintY).Node,
            anim = animator,
        };
    });

    private static TransportTexterMiniGame Build(Haul haul) => Level.Create(haul.Id, haul.Mood, root =>
    {
        var dice = Rng.Fork();
        var route = haul.Route;
        root.Add(new Backdrop(haul.Landscape, haul.Mood));
        root.Add(new CurvedStreet(root.Add(route.CentreLine()), haul.Landscape, haul.Mood).Build());
        AddFinish(root, route);

        // Both the waiting cars' triggers and the 0.9 trigger below are measured along this
        // spline, so it has to exist before the cab and the traffic are wired up.
        var road = root.Add(route.PlayerRoad());
        var (player, cockpit) = Cab.Build(root, haul, road);
        var traffic = HaulTraffic.Build(root, haul, dice);

        // Near the end, what comes round the bend stops coming.
        foreach (var car in traffic.reverseRoad)
            road.AddTrigger(0.9f, car.PlayerAlmostFinished, SplinePassing.Forward, once: true);

        // The chat phone hangs under the cockpit's camera, so it keeps its place in the driver's
        // view while the vehicle moves.
        return new TransportTexterMiniGame
        {
            isAutoStartMiniGame = false,
            instructionForStart = "TransportTexterStart",
            miniGameCamera = cockpit.Camera,
            player = player,
            carController = traffic,
            chatPhone = cockpit.Camera.Node.Add(ChatPhones.Build(cockpit.Camera, Scenarios.Load(haul.Chat))),
        };
    });

    private static void AddFinish(SceneObject root, Route route)
    {
        var finish = root.Add(FinishLines.Adjustable(CurvedStreet.Shoulder));
        finish.Adjust(CurvedStreet.Lanes, Roads.LaneWidth);
        route.Place(finish.Node, route.Finish);
    }
}

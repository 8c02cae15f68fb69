/*
 * Holds the level's settings and turns them into the configurations of the map and the traffic.
 * ApplyRemoteValues overwrites the settings in place with the remote values for this level's ID.
 * The configurations and SlowSpeed are computed from the fields at each read, so they have to be
 * read after it. Speeds and the lane count are capped as they are applied, the distance to the
 * finish when MapConfig is read.
 */
using Vendrel.LinearRoadTrafficCreator;
using static Swervolane.Game.Framework.RemoteConfigs;

namespace MiniGame.SwervoRemasteredMiniGame;

// A level's template sets these values, and the remote configuration may override each of them.
public sealed partial class SwervoRemasteredMiniGame
{
    public const int MaxLaneCount = 6;
    public const float MaxSpeed = 100;
    public const float MaxDistanceToFinish = 10_000;

    /// <summary>
    /// Measured at playerSpeed. With both caps reached, the road is 10,000 + 10 * 100 = 11,000
    /// long.
    /// </summary>
    private const float SecondsOfRoadBeyondFinish = 10;

    /// <summary>The longest road that the remote values can ask for.</summary>
    public const float MaxRoadLength = MaxDistanceToFinish + SecondsOfRoadBeyondFinish * MaxSpeed;
    private const float TrafficRandomLateralRatio = 0.6f;

    /// <summary>Seconds from the start to the finish, at full speed.</summary>
    public float levelPlaytime = 50;

    public float playerSpeed = 12;
    public int laneCount = 3;
    public bool useSeperator = true;
    public float trafficSpeed = 9;
    public float onGoingLaneTrafficLateralDensity = 0.5f;
    public float onComingLaneTrafficLateralDensity;
    public float onGoingLaneTrafficDistanceDensity = 0.5f;
    public float onComingLaneTrafficDistanceDensity;
    public float trafficMinDistance = 20;
    public float trafficMaxDistance = 45;
    public float trafficRandomDistance = 4;
    public float trafficSpawnSafeDistance = 30;

    /// <summary>In percent of the spawn points.</summary>
    public float standingPedestrianDensity = 0.25f;

    /// <summary>Seconds before each message, or before each item of the side show.</summary>
    public float messageCooldown = 3;

    public bool canFinishWithSideMission = true;

    /// <summary>While the phone is out, the car slows to the traffic's speed times <see cref="speedSlowMultiplier"/>.</summary>
    public bool changeSpeedWhileMessaging;

    public float speedSlowMultiplier;

    /// <summary>True for the chat, false for the side show.</summary>
    public bool chatPhoneOrSideShow;

    private static SwervoRemasteredConfigReader ConfigReader => PerRun<SwervoRemasteredConfigReader>.Value;

    /// <summary>
    /// Traffic at 9 with a multiplier of 0.5 gives 4.5. The multiplier has no bounds of its own, so
    /// the clamp keeps the result from being negative or above MaxSpeed.
    /// </summary>
    private float SlowSpeed => Maths.Clamp(trafficSpeed * speedSlowMultiplier, 0, MaxSpeed);

    private MapController.Config MapConfig
    {
        get
        {
            // The defaults give 50 * 12 = 600 to the finish and 600 + 10 * 12 = 720 of road. The
            // playtime has no real cap of its own, so the distance is limited here.
            var toFinish = MathF.Min(levelPlaytime * playerSpeed, MaxDistanceToFinish);
            return new(laneCount, new(toFinish, toFinish + SecondsOfRoadBeyondFinish * playerSpeed), useSeperator);
        }
    }

    private TrafficController.Config TrafficConfig => new(
        trafficSpeed,
        onGoingLaneTrafficLateralDensity,
        onComingLaneTrafficLateralDensity,
        onGoingLaneTrafficDistanceDensity,
        onComingLaneTrafficDistanceDensity,
        trafficMinDistance,
        trafficMaxDistance,
        trafficRandomDistance,
        trafficSpawnSafeDistance,
        TrafficRandomLateralRatio);

    /// <summary>
    /// Each key is the name of a RemoteConfigs field, which is also the name under which the reader
    /// stores its values; a key that differs would find nothing.
    /// </summary>
    private void ApplyRemoteValues()
    {
        OverridePositive(ref levelPlaytime, nameof(SWVRe_LevelPlaytime), float.MaxValue);
        OverridePositive(ref playerSpeed, nameof(SWVRe_PlayerSpeed), MaxSpeed);
        OverridePositive(ref trafficSpeed, nameof(SWVRe_TrafficSpeed), MaxSpeed);
        // The cap also holds for the template's own count, which comes back when there is no
        // remote value: 8 becomes 6.
        laneCount = Math.Min(ConfigReader.GetConfigValue(ID, nameof(SWVRe_LaneCount), laneCount), MaxLaneCount);
        Override(ref useSeperator, nameof(SWVRe_UseRoadSeperator));
        Override(ref onGoingLaneTrafficLateralDensity, nameof(SWVRe_OnGoingLaneTrafficLateralDensity));
        Override(ref onComingLaneTrafficLateralDensity, nameof(SWVRe_OnComingLaneTrafficLateralDensity));
        Override(ref onGoingLaneTrafficDistanceDensity, nameof(SWVRe_OnGoingLaneTrafficDistanceDensity));
        Override(ref onComingLaneTrafficDistanceDensity, nameof(SWVRe_OnComingLaneTrafficDistanceDensity));
        Override(ref trafficMinDistance, nameof(SWVRe_TrafficMinDistance));
        Override(ref trafficMaxDistance, nameof(SWVRe_TrafficMaxDistance));
        Override(ref trafficRandomDistance, nameof(SWVRe_TrafficRandomDistance));
        Override(ref trafficSpawnSafeDistance, nameof(SWVRe_TrafficSpawnSafeDistance));
        Override(ref standingPedestrianDensity, nameof(SWVRe_StandingPedestrianDensity));
        Override(ref changeSpeedWhileMessaging, nameof(SWVRe_ChangeSpeedWhileMessaging));
        Override(ref speedSlowMultiplier, nameof(SWVRe_SpeedSlowMultiplier));
        Override(ref chatPhoneOrSideShow, nameof(SWVRe_ChatPhoneOrSideShow));
        Override(ref messageCooldown, nameof(SWVRe_MessageCooldown));
        Override(ref canFinishWithSideMission, nameof(SWVRe_CanFinishWithSideMission));
    }

    /// <summary>
    /// The current value goes in as the default, so a missing or unreadable remote value leaves the
    /// field as it is.
    /// </summary>
    private void Override(ref float value, string key) => value = ConfigReader.GetConfigValue(ID, key, value);

    private void Override(ref bool value, string key) => value = ConfigReader.GetConfigValue(ID, key, value);

    /// <summary>
    /// For values that must stay above zero, since a playtime or player speed of 0 would put the
    /// finish at distance 0. With a max of 100, a remote 150 becomes 100, while 0 or -5 keeps the
    /// template's value.
    /// </summary>
    private void OverridePositive(ref float value, string key, float max)
    {
        if (ConfigReader.GetConfigValue(ID, key, value) is > 0 and var remote)
            value = MathF.Min(remote, max);
    }
}

/*
 * Static defaults for tunable values, which the rest of the game reads as plain fields.
 * GameManager reads some of them directly once loading is over and has GameData copy remote values
 * in the same pass. The initialisers fill the defaults first, and the static constructor then
 * registers the type with RunState.
 */
namespace Swervolane.Game.Framework;

/// <summary>The values that can be tuned remotely. A field's name is its key, so none may be renamed or respelt.</summary>
[RemoteConfigDefinitionClass]
public static class RemoteConfigs
{
    public static int TargetFrameRate = 60;
    /// <summary>
    /// The average must be strictly above this, so exactly 40 fails. The verdict is stored with
    /// this number, so changing it to 45 makes the device take the test again.
    /// </summary>
    public static int PerformanceMinFPS = 40;
    public static string LevelOrder = DefaultLevelOrder;
    /// <summary>
    /// GameManager only reports this number to analytics. The order itself is in LevelOrder, so the
    /// two should change together for reports to match what was played.
    /// </summary>
    public static int LevelOrderID = 114;
    /// <summary>
    /// Compared with the index after it has moved past the passed level: with 3, the popup first
    /// comes on leaving the third level.
    /// </summary>
    public static int RateUsAfterLevel = 3;
    public static int CurrencyForLevel = 200;
    public static int RewardedBalloonType = 2;
    public static int RewardedBalloonFirstCooldown = 5;
    public static int RewardedBalloonCooldown = 30;
    public static int RewardedBalloonCurrency = 300;
    public static string ChestRoomRewards = DefaultChestRoomRewards;
    public static int CurrencyForSpecialLevel = 600;
    public static bool IsActiveEnvironmentOnMiniGames;
    public static int SwervolaneModeType;
    public static bool SwervolaneCanFail;
    public static bool SwervolaneIsNewSettings;

    // These two are in tenths.
    public static int SwervolaneSpeedOnSpline = 150;
    public static int GetMessageTimeOffset;

    public static bool IsShowAutomaticInterstitialAtSuccess;
    public static bool IsShowInterstitialBeforeOffer;
    public static bool IsShowInterstitialAfterRewardedBalloon = true;
    public static bool CanFinishDriveWithChat;
    public static int ChatPhoneType = 3;
    public static string TT_ChatPhoneMessageCooldown = "3";

    // Per level of the remastered driving game: items of "id*value" joined by '_', where id 0 stands for every level.
    public static string SWVRe_LevelPlaytime = "";
    public static string SWVRe_PlayerSpeed = "";
    public static string SWVRe_LaneCount = "";
    public static string SWVRe_UseRoadSeperator = "";
    public static string SWVRe_TrafficSpeed = "";
    public static string SWVRe_OnGoingLaneTrafficLateralDensity = "";
    public static string SWVRe_OnComingLaneTrafficLateralDensity = "";
    public static string SWVRe_OnGoingLaneTrafficDistanceDensity = "";
    public static string SWVRe_OnComingLaneTrafficDistanceDensity = "";
    public static string SWVRe_TrafficMinDistance = "";
    public static string SWVRe_TrafficMaxDistance = "";
    public static string SWVRe_TrafficRandomDistance = "";
    public static string SWVRe_TrafficSpawnSafeDistance = "";
    public static string SWVRe_StandingPedestrianDensity = "";
    public static string SWVRe_ChangeSpeedWhileMessaging = "";
    public static string SWVRe_SpeedSlowMultiplier = "";
    public static string SWVRe_ChatPhoneOrSideShow = "";
    public static string SWVRe_MessageCooldown = "";
    public static string SWVRe_CanFinishWithSideMission = "";

    public static bool DeleteMailCanFail = true;
    public static bool DatingAppCanFail = true;
    public static bool IsActiveChatPhone = true;
    public static bool IsActiveSideShow = true;
    public static bool IsActiveLocalization = true;
    public static bool IsActiveSpecialChest = true;

    internal const string DefaultChestRoomRewards = "50,50,50,100,100,100,250,250,500";

    /// <summary>
    /// Entries are separated by commas and some carry a ":1" suffix. Every piece but the last must
    /// end in a comma, or two entries would merge: "2404:1" and "138" would become "2404:1138". Ids
    /// such as 10 occur several times, so an id does not tell a position.
    /// </summary>
    internal const string DefaultLevelOrder =
        "131,1401,1201,1501:1,1701,138,1904:1,502,10,2301,701,201:1,3003,1101,1301,801:1,310,10,134,1401:1,401,2901,1601,2404:1,"
        + "138,10,1001,401:1,306,1901,3002,1701:1,303,10,2302,1301:1,1501,132,301,201:1,1102,10,308,1701:1,138,2201,304,2901:1,"
        + "201,10,3004,701:1,2001,307,1801,1301:1,133,10,2101,401:1,302,2401,138,1401:1,1902,10,309,801:1";

    /// <summary>
    /// The field initialisers run before this body, so the type is registered while its fields
    /// still hold the defaults.
    /// </summary>
    static RemoteConfigs() => RunState.RestoreFieldsOnReset(typeof(RemoteConfigs));
}

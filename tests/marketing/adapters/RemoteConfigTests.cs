/*
 * Checks how values served as a JSON file reach the static fields of a definition class. Fetch
 * writes the file, stores a consent answer and launches; NewRun in between lets a test see what
 * one run hands on to the next. Values may change until loading is marked as completed and stay
 * fixed from then on.
 */
namespace Vendrel.MarketingSDK.Tests;

[RemoteConfigDefinitionClass]
public static class Tuning
{
    public static int Whole = 5;
    public static bool Flag = true;
    public static float Number = 0.5f;
    public static string Text = "text";
    public static int[] Wholes = [1, 2];
    public static string[] Texts = ["a"];

    /// <summary>
    /// Field initializers run before this body, so the values registered for each reset are the
    /// defaults above.
    /// </summary>
    static Tuning() => RunState.RestoreFieldsOnReset(typeof(Tuning));
}

public sealed class RemoteConfigTests : MarketingTest
{
    /// <summary>
    /// Numbers may come as text, and list items are trimmed. A value that doesn't fit is refused
    /// and not cut down: 1.5 isn't whole, 4294967297 is 2^32 + 1 and would wrap to 1, and 1e99 is
    /// beyond a float. For a flag, 2 is valid and means false.
    /// </summary>
    [Theory]
    [InlineData("Whole", "7", "7", true)]
    [InlineData("Whole", "\"-7\"", "-7", true)]
    [InlineData("Whole", "\"many\"", "5", false)]
    [InlineData("Whole", "1.5", "5", false)]
    [InlineData("Whole", "4294967297", "5", false)]
    [InlineData("Flag", "2", "false", true)]
    [InlineData("Flag", "\"no\"", "true", false)]
    [InlineData("Number", "0.15", "0.15", true)]
    [InlineData("Number", "1e99", "0.5", false)]
    [InlineData("Text", "{}", "\"text\"", false)]
    [InlineData("Wholes", "\" 1 _2_ 3\"", "[1,2,3]", true)]
    [InlineData("Wholes", "\"\"", "[]", true)]
    [InlineData("Wholes", "\"3_x\"", "[1,2]", false)]
    [InlineData("Texts", "\"a_ b c \"", "[\"a\",\"b c\"]", true)]
    public void A_value_is_written_by_its_fields_type_or_logged_and_left(string key, string json, string expected, bool isValid)
    {
        Fetch($$"""{ "{{key}}": {{json}}, "InterstitialCooldown": 12 }""");
        MarketingSDK.RemoteConfig.SetLoadingCompleted();

        Assert.Equal(expected, Json.Write(typeof(Tuning).GetField(key)!.GetValue(null)));
        // The key after a bad one is still applied.
        Assert.Equal(12, Ads.InterstitialCooldown);
        Assert.Equal([3.5f, 3.33f, 3.16f, 3], MarketingSDKRemoteConfigs.RewardedConversionValueFactors[..4]);
        if (!isValid)
            ExpectError(key);
    }

    [Theory]
    [InlineData("{ \"Whole\": ")]
    [InlineData("[1]")]
    [InlineData("null")]
    public void A_malformed_file_is_a_failed_fetch_which_leaves_the_last_runs_values(string text)
    {
        Fetch("""{ "Whole": 7 }""");
        NewRun();
        Fetch(text);

        // The 7 fetched in the first run is still there in the second and counts as fetched.
        Assert.Equal((true, 7), (MarketingSDK.RemoteConfig.IsRemoteFetched, Tuning.Whole));
        ExpectError("Firebase, fetch");
    }

    [Fact]
    public void A_key_that_is_no_longer_served_goes_back_to_its_default()
    {
        Fetch("""{ "Whole": 7 }""");
        NewRun();
        // An empty object is a successful fetch, so unlike a malformed file it replaces what the
        // last run left.
        Fetch("{}");
        Assert.Equal(5, Tuning.Whole);
    }

    [Fact]
    public void No_value_changes_once_loading_has_completed_at_whatever_tick()
    {
        // Tries launch lengths around the moment the values arrive. The stored value is never 0,
        // while the new file serves 0, so a late change would show.
        for (var ticks = 55; ticks < 75; ticks++)
        {
            NewRun();
            Fetch($$"""{ "Whole": {{ticks}} }""");
            NewRun();
            Fetch("""{ "Whole": 0 }""", ticks);
            var seen = Tuning.Whole;
            MarketingSDK.RemoteConfig.SetLoadingCompleted();
            Play(1);
            Assert.Equal(seen, Tuning.Whole);
        }
    }

    [Fact]
    public void Loading_that_never_completes_is_logged()
    {
        Fetch("{}");
        Play(9);
        ExpectError("Loading completed flag not set");
    }

    /// <summary>
    /// File and consent must be in place before the launch. The default of 90 ticks lies beyond the
    /// range tried above.
    /// </summary>
    private void Fetch(string text, int ticks = 90)
    {
        Assets.Write(LocalRemoteValues.AssetName, text);
        Store(ConsentStatus.Rejected);
        Launch(ticks: ticks);
    }
}

/*
 * Tests separate helpers that need the engine but no level: the cipher, timed routines, stored
 * dictionaries, the frame rate test and the lighting changer. Play advances the engine's time
 * between the steps.
 */
using ThirdParty;
using Vendrel;

namespace Swervolane.Game.Tests;

public sealed class UtilityTests : EngineTest
{
    [Fact]
    public void TheCipherTakesItsPassPhraseFromTheSettings()
    {
        var secret = Helper.Encrypt("Grüße");
        Assert.Equal("Grüße", Helper.Decrypt(secret));

        using var assets = new TemporaryFolder();
        assets.Write("HelperSettings.json", """{"hash": "another phrase"}""");
        // The settings come from the asset overlay, so the engine restarts with it before the same
        // text is encrypted again.
        Restart(new() { AssetOverlay = assets.Path });
        Assert.NotEqual(secret, Helper.Encrypt("Grüße"));
    }

    [Fact]
    public void ARoutineCanBePausedAndCompletesAlsoWhenStopped()
    {
        var (elapsed, completions) = (0f, 0);
        var state = RoutineHandler.UpdateForSeconds(1, time => elapsed = time).OnComplete(() => completions++);
        Play(0.5f);
        state.Pause();
        // Two seconds exceed the routine's whole length, so an elapsed time of 0.5 proves that the
        // pause held.
        Play(2);
        Near.Equal(0.5f, elapsed);

        state.Stop();
        Play(1);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void StoredListsLoadUpToTheShorterAndTheLaterKeyWins()
    {
        var map = new SerializedDictionary<int, string> { keyData = { 1, 2, 1, 3 }, valueData = { "a", "b", "c" } };
        // The pairs are 1-a, 2-b and 1-c; key 3 has no value and is dropped, and c replaces a.
        map.OnAfterDeserialize();
        Assert.Equal(new Dictionary<int, string> { [1] = "c", [2] = "b" }, map);
    }

    [Theory]
    [InlineData(39, false)]
    [InlineData(45, true)]
    public void TheFrameRateTestCountsDrawnFramesAndRemembersItsVerdict(int frames, bool passes)
    {
        var verdicts = new List<bool>();
        var test = Place(new DynamicSettings());
        test.OnTestFinished += verdicts.Add;
        test.Initialize(40, 1);
        test.StartTest();
        // Frames are added by hand against a goal of 40 in one second, so 39 fail and 45 pass.
        Time.FramesDrawn += frames;
        Play(1.1f);
        test.Initialize(40, 0);
        test.Initialize(50, 0);
        // Two verdicts for one timed run and two later calls mean that just one of those calls
        // repeats the remembered verdict.
        Assert.Equal([passes, passes], verdicts);
    }

    [Fact]
    public void ALevelsLightingDoesNotLeakIntoTheNext()
    {
        var (changer, sky) = (Place(new RenderSettingsChanger()), Lighting.Current.Sky);
        changer.ChangeRenderSettings(Moods.Sunset.ToRenderSettings());
        // These settings are not marked as enabled, so their fog switch is ignored and the sunset
        // stays.
        changer.ChangeRenderSettings(new() { customFog = { enabled = false } });
        Assert.Equal((Moods.Sunset.Sky, true), (Lighting.Current.Sky, Lighting.Current.HasFog));

        changer.SetDefaultRenderSettings();
        // Just the sun is replaced here; the sky and the missing fog must come from the restored
        // defaults.
        changer.ChangeRenderSettings(new() { enabled = true, customSunSource = { enabled = true, sunSourceLight = Moods.Snow.Sun } });
        Assert.Equal((sky, false, Moods.Snow.Sun), (Lighting.Current.Sky, Lighting.Current.HasFog, Lighting.Current.Sun));
    }
}

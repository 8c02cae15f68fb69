/*
 * Launches the game with a JSON settings record in its assets and checks what the recording aid
 * builds from it: tag line, pointer hand, end card, camera effects and music. Each test writes the
 * record first, then launches and lets some time pass, because the record has to be there when the
 * game starts. The results are then read from the children of the host's node or from the main
 * camera.
 */
using System.Text.Json.Nodes;
using Swervolane.Playtest;
using Vendrel.Creative.VideoRecording;

namespace Swervolane.Game.Tests;

public sealed class VideoRecordingTests : GameTest
{
    private const string MissingRecord = "Could not find Video Recording Settings file";

    /// <summary>
    /// Searched for on each use, so after a second launch it gives the host of the current scene
    /// and not one kept from before.
    /// </summary>
    private static CreativeVideoRecording? Host => Scene.Find<CreativeVideoRecording>();

    [Fact]
    public void AnUnreadableRecordIsOneErrorAndTheGamePlaysOn()
    {
        ExpectErrors(MissingRecord);
        // The text breaks off inside a value, so the file exists but can't be parsed.
        Assets.Write("VideoRecordingSettings.json", "{ \"enableTagLine\": tru");
        Launch();
        Play.WaitUntil(() => Play.Flow.IsLoadingFinished, "loading to end");

        Assert.Single(Logged, entry => entry.Level == LogLevel.Error);
        Assert.Null(CreativeVideoRecording.Settings);
        Assert.Empty(Host!.Node.Children);
    }

    // The second run reads a record of its own: a host or a record kept from the first would show the first line.
    [Fact]
    public void TheHostOfASecondRunIsAFirstOneAgain()
    {
        WriteSettings(new() { ["enableTagLine"] = true, ["tagLineText"] = "First" });
        Launch();
        Pass(0.1f);
        // Replaces the whole record between the two launches, so the text on screen tells which
        // run it came from.
        WriteSettings(new() { ["enableTagLine"] = true, ["tagLineText"] = "Second" });
        Launch();
        Pass(0.1f);

        Assert.Equal("Second", Host!.Node.GetInChildren<TagLineWidget>()!.tagLineText.Text);
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("existing creative video recording"));
    }

    /// <summary>
    /// Style 7 matches no hand and falls back to hand_skin.
    /// </summary>
    [Theory]
    [InlineData(0, "hand_white")]
    [InlineData(2, "hand_realistic")]
    [InlineData(7, "hand_skin")]
    public void TheHandOfAStyleIsShownAndAnUnknownStyleShowsTheCartoonHand(int style, string shown)
    {
        WriteSettings(new() { ["enablePointerVisual"] = true, ["pointerVisualStyle"] = style });
        Launch();
        Pass(0.1f);

        // Hidden hands are listed too and then filtered by what is active, so a second visible
        // hand would fail the comparison as well.
        var hands = Host!.Node.GetAllInChildren<PointerVisualWidget>(includeInactive: true).ToList();
        Assert.Equal([shown], hands.Where(hand => hand.Node.IsActiveInScene).Select(hand => hand.Node.Name));
    }

    [Fact]
    public void TheHandFollowsAPressAndShrinksWhileItPresses()
    {
        WriteSettings(new() { ["enablePointerVisual"] = true });
        Launch();
        Pass(0.1f);
        var hand = Host!.Node.GetAllInChildren<PointerVisualWidget>().Single().pointerImage;

        Do(Hold(new Vector2(300, 700), 0.3f));
        Assert.Equal(256, hand.RectNode.Size.Y, 0.01f);
        // Zero is the hand's own origin, and that point has to land where the finger presses.
        Near.Equal(new Vector2(300, 700), hand.RectNode.ToScreenPoint(Vector3.Zero), 0.5f);
        Pass(0.3f);
        Assert.Equal(1, hand.Node.LocalScale.X, 0.001f);
    }

    // The end card lies hidden over everything from the start, and the hand and the banner always do. The bundled card
    // has nothing that catches a touch, so its backdrop is made to: the card lets touches through whatever it holds.
    [Fact]
    public void NothingOfTheAidCatchesATouchBeforeOrAfterTheEndCardPlays()
    {
        WriteSettings(new() { ["enablePointerVisual"] = true, ["enableTagLine"] = true, ["enableEndCard"] = true, ["endCardShowTime"] = 3 });
        Launch();
        Pass(0.5f);
        var card = Assert.IsType<StandardEndCardWidget>(Host!.Node.GetInChildren<EndCardWidgetBase>());
        // Without this the hit test would pass through the card anyway and prove nothing about the
        // card letting touches through.
        card.backgroundImage.CatchesTouches = true;
        Assert.Equal(0, card.Node.Get<CanvasGroup>()!.Alpha);
        AssertNoHitOnTheAid();

        // Together with the half second above this makes 3.5 s, just past the show time of 3.
        Pass(3);
        Assert.True(card.IsPlaying);
        AssertNoHitOnTheAid();
    }

    [Fact]
    public void ThePostProcessingWaitsForAMainCamera()
    {
        WriteSettings(new() { ["enablePostProcessing"] = true, ["enableVignette"] = true });
        Launch();
        var camera = Camera.Main!;
        // Switched off before any time passes, so the aid finds no main camera in its first ticks
        // and has to pick it up later.
        camera.Enabled = false;
        Pass(0.2f);

        camera.Enabled = true;
        Pass(0.1f);

        Assert.NotNull(camera.Node.Get<PostProcessLayer>());
        Assert.True(camera.Effect<Vignette>().IsActive);
        // The record doesn't ask for an outline, so no such pass may be added.
        Assert.DoesNotContain(camera.Passes, pass => pass is SobelOutline);
    }

    [Fact]
    public void TheMusicPlaysOnAcrossLevelsAndASceneLoadMakesTheEarAgain()
    {
        WriteSettings(new() { ["enableAudioPlayer"] = true, ["audioPlayerMusic"] = "Adventure", ["audioPlayerMute3DGameAudio"] = true });
        Remote[nameof(RemoteConfigs.RewardedBalloonType)] = (int)RewardedBalloonType.None;
        Launch();
        Play.WaitForLevel();
        // The first source found only leads to the node. The music is the last source on that
        // node.
        var music = Host!.Node.GetInChildren<AudioSource>()!.Node.Components.OfType<AudioSource>().Last();
        Assert.True(music.IsPlaying);

        // Kept so that the wait below can tell the next level's game from this one.
        var first = Play.Game;
        Play.PlayLevel(() => Bot.For(first).PlayToWin(first));
        Play.WaitUntil(() => Play.IsInLevel && Play.Game != first, "the next level");
        Assert.True(music.IsPlaying);

        var ear = Scene.Find<AudioListener>();
        Scene.Load(new SceneObject("Another scene"));
        Pass(0.1f);
        // The loaded scene has to get a new listener, and the next check makes sure that it is the
        // only one.
        Assert.NotSame(ear, Scene.Find<AudioListener>());
        Assert.Single(Scene.Root.GetAllInChildren<AudioListener>());
        Assert.Equal(new Vector3(10000), Scene.Find<AudioListener>()!.Node.Position);
    }

    /// <summary>
    /// A negative prewarm starts the music at 0, 4 starts it four seconds in, and 1000 leaves it
    /// silent.
    /// </summary>
    [Theory]
    [InlineData(-5, true, 0)]
    [InlineData(4, true, 4)]
    [InlineData(1000, false, 0)]
    public void TheMusicStartsAtItsPrewarm(float prewarm, bool plays, float from)
    {
        WriteSettings(new() { ["enableAudioPlayer"] = true, ["audioPlayerMusic"] = "Happy_2", ["audioPlayerMusicPrewarm"] = prewarm });
        Launch();
        Do(NextTick, NextTick);

        var music = Host!.Node.GetAllInChildren<AudioSource>().Last();
        Assert.Equal(plays, music.IsPlaying);
        if (plays)
            Assert.InRange(music.Time, from, from + 0.1f);
    }

    [Fact]
    public void AScriptPlaysItsGoodEntriesAndSkipsTheRest()
    {
        var clips = new[] { new AudioClip("a", new float[8]), new AudioClip("b", new float[8]) };

        // Entries are split at the bar and read as time_index. Dropped are x_1 (no number), 2_7
        // (only two clips), 3 (no index) and 1,5_0 (decimal comma). Spaces are trimmed, a negative
        // time is kept, and the order stays as written.
        var datas = AudioPlayerComponent.AudioData.Parse(" 0.5_1 | x_1 | 2_7 | 3 | 1,5_0 | -1_0|7.25 _ 0 ", clips);

        Assert.Equal([(0.5f, "b"), (-1f, "a"), (7.25f, "a")], datas.Select(data => (data.PlayTime, data.AudioClip.Name)));
        Assert.Empty(AudioPlayerComponent.AudioData.Parse(null, clips));
    }

    private static void AssertNoHitOnTheAid()
    {
        // Probes the middle of each 120 pixel cell. A point that hits nothing passes, as does one
        // that hits the game's own interface; only a hit below the host fails.
        for (var x = 60; x < Screen.Width; x += 120)
        {
            for (var y = 60; y < Screen.Height; y += 120)
                Assert.False(HitTest.At(new(x, y))?.GetInParents<CreativeVideoRecording>() is not null, $"caught at {x}, {y}");
        }
    }

    private void WriteSettings(JsonObject settings) => Assets.Write("VideoRecordingSettings.json", settings.ToJsonString());
}

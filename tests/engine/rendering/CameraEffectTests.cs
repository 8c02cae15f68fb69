namespace Swervolane.Tests.Rendering;

public class CameraEffectTests : EngineTest
{
    private readonly Camera _camera = Place(new Camera());

    [Fact]
    public void AnEffectAskedForByTypeIsAddedOnceInItsPlace()
    {
        var vignette = _camera.Effect<Vignette>();
        var custom = new ScreenPass("vec4 shade(vec2 uv) { return previous(uv); }");
        _camera.Passes.Add(custom);
        _camera.Effect<AmbientOcclusion>();
        _camera.Effect<Blur>();

        Assert.Same(vignette, _camera.Effect<Vignette>());
        Assert.Equal([typeof(AmbientOcclusion), typeof(Blur), typeof(Vignette), typeof(ScreenPass)], _camera.Passes.Select(pass => pass.GetType()));
    }

    [Fact]
    public void OnlyActiveEffectsCostFullScreenCalls()
    {
        var frame = new RenderFrame();
        var bare = frame.Build().DrawCalls;
        _camera.Effect<Vignette>().Intensity = 0;
        _camera.Effect<SobelOutline>().Color = Color.Clear;
        _camera.Effect<DepthOfField>().Enabled = false;
        _camera.Effect<Blur>().Strength = 0;
        Assert.Equal(bare, frame.Build().DrawCalls);

        // The blur's two steps work at half size, and being last it is stretched over the picture.
        _camera.Effect<Blur>().Strength = 4;
        _camera.Effect<MotionBlur>().Strength = 0;
        Assert.Equal(bare + 4, frame.Build().DrawCalls);
    }

    [Fact]
    public void PointwiseEffectsShareTheDrawOfTheirLastSteps()
    {
        var frame = new RenderFrame();
        var bare = frame.Build().DrawCalls;
        _camera.Effect<AmbientOcclusion>();
        _camera.Effect<SobelOutline>();
        _camera.Effect<DepthOfField>();
        _camera.Effect<MotionBlur>();
        _camera.Effect<ColorGrading>();
        _camera.Effect<Vignette>();

        // The occlusion's first step and its last with the outline's; the depth of field blurs what they drew, and its last
        // step shares one draw with all after it, which also writes the picture that the motion blur keeps.
        Assert.Equal(bare + 4, frame.Build().DrawCalls);

        // A blur reads round each pixel, so what follows it draws again; a weak one takes a single step.
        _camera.Effect<Blur>().Strength = 1.5f;
        Assert.Equal(bare + 6, frame.Build().DrawCalls);
        _camera.Effect<Blur>().Strength = 12;
        Assert.Equal(bare + 7, frame.Build().DrawCalls);
    }

    [Fact]
    public void OnlyAnActiveBlurDrawsThePictureAgainFromFewerPixels()
    {
        // Occlusion and depth of field work smaller too, but lay their result over the full picture.
        _camera.Effect<AmbientOcclusion>();
        _camera.Effect<DepthOfField>();
        _camera.Effect<Vignette>();
        Assert.False(ScreenPass.Resamples(_camera.Passes));

        foreach (var strength in new[] { 1.5f, 12 })
        {
            _camera.Effect<Blur>().Strength = strength;
            Assert.True(ScreenPass.Resamples(_camera.Passes));
        }

        _camera.Effect<Blur>().Strength = 0;
        Assert.False(ScreenPass.Resamples(_camera.Passes));
    }
}

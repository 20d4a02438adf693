/*
 * Calls the switches of a LightController and reads the result from World.Lighting, the state they
 * share. Some tests let the light settle and compare it with the default or dialog colours; others
 * look at it during a flash or a pulse. Time passes only through Host.Step, so each test decides
 * at which moment of a fade it looks.
 */
namespace Stackory.Game.Tests.Hud;

public sealed class LightControllerTests : HostTest
{
    readonly LightController light;

    public LightControllerTests() => light = World.Root.Add(new LightController());

    [Fact]
    public void A_dialog_keeps_its_light_when_the_player_lets_go_during_it()
    {
        light.HoldOn();
        light.DialogOn();
        // Letting go comes after the dialog began, so HoldOff must not bring back the default
        // ambient colour while DialogOn is in force.
        light.HoldOff();
        AssertSettlesOn(LightController.dialogAmbientColor);

        light.DialogOff();
        AssertSettlesOn(LightController.defaultAmbientColor);
    }

    [Fact]
    public void Flashes_that_overlap_leave_the_light_as_it_was()
    {
        light.LightOn();
        Host.Step(0.1f);
        // Proves that the flash is under way; otherwise the calls that follow would not overlap
        // with anything.
        Assert.True(World.Lighting.SunColor.R > 2 * LightController.defaultLightColor.R);

        light.EvolveLight();
        light.LightOn();
        AssertSettlesOn(LightController.defaultAmbientColor);
    }

    [Fact]
    public void A_floor_finished_during_the_flash_of_the_one_before_flashes_for_a_whole_second_of_its_own()
    {
        light.LightOn();
        Host.Step(0.7f);
        light.LightOn();

        // This is 1.2 s after the first flash began but 0.5 s after the second, so a flash timed
        // from the first call would already have faded.
        Host.Step(0.5f);
        Assert.True(World.Lighting.SunColor.R > 1.5f * LightController.defaultLightColor.R);
        AssertSettlesOn(LightController.defaultAmbientColor);
    }

    [Theory]
    [InlineData("idle", false, false, false)]
    [InlineData("hold", true, false, false)]
    [InlineData("x4", false, true, false)]
    [InlineData("x4 held", true, true, false)]
    [InlineData("dialog", false, false, true)]
    public void In_every_mood_a_floor_in_the_sun_is_tinted_but_neither_coloured_over_nor_bleached(
        string mood, bool hold, bool speed, bool dialog)
    {
        if (hold) light.HoldOn();
        if (speed) light.SpeedOn();
        if (dialog) light.DialogOn();

        // Holding at x4 pulses, so every moment of a whole beat is looked at.
        var (least, most) = (float.PositiveInfinity, 0f);
        for (var frame = 0; frame < 240; frame++)
        {
            Host.Step(1 / 120f);
            var (sun, ambient) = World.Lighting.Shading();
            // Light on a surface facing straight up: the sun counts by how steeply it falls. A
            // direction of (0, -1, 0) gives a factor of 1, a level one gives 0.
            var lit = ambient + sun * -World.Lighting.SunDirection.Normalized.Y;
            var (brightest, dimmest) = (MathF.Max(lit.X, MathF.Max(lit.Y, lit.Z)), MathF.Min(lit.X, MathF.Min(lit.Y, lit.Z)));
            // The upper bound guards against bleaching, the ratio against a strong colour:
            // channels of 1.0 and 0.8 pass, 1.0 and 0.7 do not.
            Assert.True(brightest < 1.081f && dimmest / brightest > 0.75f, $"{mood} lights a floor {lit}");
            var brightness = Vec3.Dot(lit, new(0.2126f, 0.7152f, 0.0722f));
            (least, most) = (MathF.Min(least, brightness), MathF.Max(most, brightness));
        }
        // Only "x4 held" has to vary, by more than 0.025 over the 240 frames, which make two
        // seconds.
        Assert.True(mood != "x4 held" || most - least > 0.025f, $"Holding at x4 no longer throbs: {least} to {most}");
    }

    /// <summary>
    /// Waits three seconds for fades to end. The sun must be back at its default colour in every
    /// use, even under a dialog, where only the ambient colour differs.
    /// </summary>
    void AssertSettlesOn(Color ambient)
    {
        for (var frame = 0; frame < 180; frame++) Host.Step(1 / 60f);
        Assert.InRange(Vec4.Distance(ambient.Vector, World.Lighting.Ambient.Vector), 0, 0.001f);
        Assert.InRange(Vec4.Distance(LightController.defaultLightColor.Vector, World.Lighting.SunColor.Vector), 0, 0.001f);
    }
}

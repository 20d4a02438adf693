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
        Assert.True(World.Lighting.SunColor.R > 2 * LightController.defaultLightColor.R);

        light.EvolveLight();
        light.LightOn();
        AssertSettlesOn(LightController.defaultAmbientColor);
    }

    void AssertSettlesOn(Color ambient)
    {
        for (var frame = 0; frame < 180; frame++) Host.Step(1 / 60f);
        Assert.InRange(Vec4.Distance(ambient.Vector, World.Lighting.Ambient.Vector), 0, 0.001f);
        Assert.InRange(Vec4.Distance(LightController.defaultLightColor.Vector, World.Lighting.SunColor.Vector), 0, 0.001f);
    }
}

/*
 * Checks that preferences survive a restart and take effect, and that an unreadable file gives way
 * to the defaults.
 */
namespace Stackory.Game.Tests;

public sealed class LocalSettingsTests
{
    [Fact]
    public void Choices_are_back_in_force_after_a_restart()
    {
        using var game = TestGame.WithTower(floors: 2);
        Assert.True(World.Lighting.Shadows);
        (LocalSettings.Get().Quality, LocalSettings.Get().Vibrations, LocalSettings.Get().Music) = (0, true, false);

        game.CloseAndReopen();
        // Reads the systems the settings act on, since a stored value alone would not show that it
        // was applied.
        Assert.Equal((false, true), (World.Lighting.Shadows, Vibration.enabled));
        Assert.Null(CameraForwardSmooth.main.Get<ColorCorrection>());
        Assert.Equal((false, true), (LocalSettings.Get().Music, LocalSettings.Get().Sound));
    }

    [Theory]
    [InlineData("{\"sound\": ")]
    [InlineData("[1]")]
    [InlineData("{\"sound\": \"off\"}")]
    public void Damaged_preferences_fall_back_to_the_defaults(string text)
    {
        using var game = new TestGame();
        // Written before Open, which is when the damaged text must be met: cut short, an array, or
        // a wrong type.
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), text);
        game.Open();
        Assert.Equal((true, false), (LocalSettings.Get().Sound, LocalSettings.Get().Vibrations));
    }
}

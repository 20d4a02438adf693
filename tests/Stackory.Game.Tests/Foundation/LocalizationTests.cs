/*
 * Tests how the texts pick a language from the device and look up names for tiers, characters,
 * milestones and landmarks. Each test starts its own host, because the language must be set on the
 * device before the texts are created. The same start-up serves the phrase tests, whose helpers
 * are static and work on whichever texts were set up last.
 */
using static Stackory.Game.Foundation.Localization.Lang;

namespace Stackory.Game.Tests.Foundation;

public sealed class LocalizationTests
{
    static readonly AssetStore Content = AssetStore.Locate();

    /// <summary>Starts a run with nothing in it but the texts and the catalogue, on a device set to a language.</summary>
    internal static Localization Speak(string code)
    {
        // The host is not kept, since constructing it makes it the current one, which World and
        // Controller then refer to.
        _ = new Host(new(1125, 2000), Content, seed: 1) { IsStrict = true, Device = new ScriptedDevice { Language = code } };
        World.Root.Add(new Node { new Localization(), new ResourcesController() });
        return Controller.localization;
    }

    [Theory]
    [InlineData("be", RUSSIAN, "ЭТАЖ")]
    [InlineData("pt", PORTUGESE, "ANDAR")]
    [InlineData("xx", ENGLISH, "FLOOR")]
    [InlineData("", ENGLISH, "FLOOR")]
    public void The_device_chooses_the_language(string code, Localization.Lang language, string floor)
    {
        var texts = Speak(code);
        Assert.Equal((language, floor), (texts.language, texts.FLOOR));
    }

    [Fact]
    public void The_language_is_chosen_once_and_names_the_milestones_and_landmarks()
    {
        var texts = Speak("pl");
        ((ScriptedDevice)Host.Current.Device).Language = "fr";
        // A second Init must keep Polish although the device now reports French.
        texts.Init();

        Assert.Equal("PIĘTRO", texts.FLOOR);
        Assert.Equal("KSIĘŻYC", Milestones.milestones[0][2].name);
        Assert.All(Landmark.all[0], landmark => Assert.True(landmark.name != "" && landmark.description != ""));
    }

    [Fact]
    public void Tier_names_follow_the_location_and_go_on_past_the_last()
    {
        var texts = Speak("en");
        // The last named tier is 11 and counts as the first of its name, so tier 13 is number 13 -
        // 11 + 1 = 3.
        Assert.Equal(["TIMBER", "STARLIGHT", "STARLIGHT 3"], [texts.GetTierName(0), texts.GetTierName(11), texts.GetTierName(13)]);

        texts.SetLocation("moon");
        Assert.Equal("MOONWOOD", texts.GetTierName(0));
    }

    [Fact]
    public void An_unknown_character_is_blank_but_an_unknown_key_fails()
    {
        var texts = Speak("en");
        Assert.Equal("", texts.GetCharacterDisplayedName("nobody") + texts.GetCharacterDescription("nobody"));
        Assert.Throws<KeyNotFoundException>(() => texts["nothing"]);
    }
}

/*
 * Drives a small popup frame by frame through its closing motion, and checks that the sprites
 * named in the theme, the inline sets and the celebrations can be looked up. Step feeds the host
 * sixtieths of a second, so the popup test can look in the middle of the motion and again after
 * it.
 */
namespace Stackory.Game.Tests.Hud;

public sealed class ThemeTests : HostTest
{
    [Fact]
    public void A_double_click_on_a_popup_confirms_once_and_reports_closing_after_the_motion()
    {
        var (confirmed, closed) = (0, 0);
        var popup = new Popup(Theme.Panel, new(900, 760)) { new TextButton(out var confirm, Theme.Green) };
        World.Root.Add(new Canvas { popup });
        confirm.Clicked += () =>
        {
            confirmed++;
            popup.Close(() => closed++);
        };
        popup.Open();
        Step(40);

        for (var click = 0; click < 2; click++)
        {
            Host.Input.Press(confirm.Position.XY);
            Host.Input.Release(confirm.Position.XY);
        }
        Step(10);
        // Comes 10 frames after the first Close, in mid-motion. Both callbacks raise the same
        // counter, so the final 1 shows that a repeated Close does not report twice.
        popup.Close(() => closed++);
        Assert.Equal((1, 0, true), (confirmed, closed, popup.Active));

        Step(40);
        Assert.Equal((1, 1, false), (confirmed, closed, popup.Active));
    }

    [Fact]
    public void Every_sprite_that_the_theme_names_has_been_drawn()
    {
        var inline = InlineSprites.Named.Append(InlineSprites.General)
            .SelectMany(set => Enumerable.Range(0, 16).Select(index => set[index]));
        var particles = Fields<ParticleStyle>(typeof(Celebrations)).SelectMany(style => style.Sprites);

        // OfType drops nulls, so an index without a sprite is skipped. The lookup has no assertion
        // of its own: a name fails the test by throwing.
        Assert.All(inline.OfType<string>().Concat(particles), name => Sprite.Named(name));
        Assert.All(Fields<Hue>(typeof(Theme)), hue =>
            Assert.Distinct([hue.Button, hue.Round, hue.Ribbon, hue.Card, hue.Tag, hue.Bar, hue.Burst]));

        static IEnumerable<T> Fields<T>(Type owner) => owner.GetFields().Select(member => member.GetValue(null)).OfType<T>();
    }

    void Step(int frames)
    {
        for (var i = 0; i < frames; i++) Host.Step(1 / 60f);
    }
}

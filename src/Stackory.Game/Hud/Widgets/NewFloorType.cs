/*
 * StartAnim fills in the pieces and calls Play, which sets them to their starting looks and puts
 * their entrances on one timeline. That timeline ends by starting the fade that hides the banner.
 * The heading does not depend on the floor type, so it is written once, on the first frame.
 */
namespace Stackory.Game.Hud;

/// <summary>The banner of a floor type that has just been unlocked, stamped onto the screen piece by piece.</summary>
public sealed class NewFloorType : Widget
{
    const float EndTime = 3.4f;

    readonly Image icon, back, shade;
    readonly Rays rays = new(200);
    readonly Label text, name, gives, coins;
    /// <summary>
    /// Whichever runs now, the timeline or the closing fade, so that Play can stop either.
    /// </summary>
    Tween? show;

    public NewFloorType() => this.At(0, 130).Hidden().Add(
        new Image("fx/glow").Tinted(Theme.Ink.WithAlpha(0.85f)).Sized(1700, 1900).At(0, -60).As(out shade),
        new Image(out back, "fx/glow").Sized(900).At(0, 70),
        rays.Sized(900).At(0, 70),
        new Image(out icon).Sized(300).At(0, 70),
        new Label(out text, Theme.Title.Sized(76)).Sized(760, 96).At(0, 320),
        new Label(out name, Theme.Banner).Sized(760, 130).At(0, -170),
        new Label(out gives, Theme.Title.With(InlineSprites.Resources)).Sized(700, 84).At(0, -285),
        new Label(out coins, Theme.Amount.Sized(76)).Sized(700, 96).At(0, -385));

    /// <param name="count">The coins that one floor of the type earns.</param>
    public void StartAnim(Sprite icon, string name, string color, string colorBack, int index, string count)
    {
        (this.icon.Sprite, back.Color) = (icon, Color.Hex(colorBack));
        this.name.Text = $"<color={color}>{name}</color>";
        gives.Text = $"{Words["gives"]} <sprite={index}>";
        coins.Text = $"+{count}{InlineSprites.Coin}";
        Play();
    }

    protected override void OnFirstFrame() => Localize();

    void Localize() => text.Text = Words["new_type"];

    void Play()
    {
        // If a banner is still up, its closing fade would otherwise go on and hide the new one.
        show.Stop();
        (Active, Alpha) = (true, 1);
        var timeline = new Timeline(this);
        show = timeline;
        Stamp(icon, 0);
        Stamp(text, 0.3f);
        Stamp(name, 0.5f);
        Stamp(gives, 0.7f);
        Stamp(coins, 0.9f);
        Bloom(shade, 0);
        Bloom(rays, 0.3f);
        Bloom(back, 0.3f);
        // The coins come last and settle at 0.9 + 0.5 = 1.4 seconds, so the whole banner stands
        // for 2 seconds before it fades.
        timeline.At(EndTime, StartEndAnim);

        // The piece is made invisible at once, not after its delay, so nothing shows before its
        // turn.
        void Stamp(Widget part, float delay)
        {
            (part.UniformScale, part.Alpha) = (2, 0);
            timeline.At(delay, part.TweenAlpha(1, 0.3f).Eased(Ease.InCubic))
                .At(delay, part.TweenScale(1, 0.5f).Eased(Ease.OutSine));
        }

        void Bloom(Widget part, float delay)
        {
            (part.UniformScale, part.Alpha) = (0, 0);
            timeline.At(delay, part.TweenAlpha(1, 0.3f)).At(delay, part.TweenScale(1, 0.4f));
        }
    }

    void StartEndAnim() => show = this.TweenAlpha(0, 0.4f).Eased(Ease.InCubic).OnComplete(() => Active = false);
}

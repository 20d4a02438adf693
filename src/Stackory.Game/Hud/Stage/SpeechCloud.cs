namespace Stackory.Game.Hud;

/// <summary>What the teacher says. It is placed by its tail, and unless it is mirrored lies above and to the left of it.</summary>
public sealed class SpeechCloud : Widget
{
    const float Padding = 52, TailRoom = 48, Slide = 200;

    readonly Image body;
    readonly Label text;
    readonly Tessellation wobble = new();

    public SpeechCloud()
    {
        (Pivot, Active) = (Anchor.BottomRight, false);
        Add(
            wobble,
            new Image(out body, "ui/speech")
            {
                new Image("ui/speech_tail") { LocalScale = new(-1, 1, 1) }.Pivoted(Anchor.Top).At(Anchor.BottomRight, -92, 12),
                new Label(out text, Theme.Strong.Sized(54).Wrapped()).Stretched(Padding),
            }.Across(Anchor.Bottom, height: 300, y: TailRoom));
    }

    /// <summary>The last letter is out.</summary>
    public event Action? Printed;

    /// <param name="scale">1 for an axis, or -1 to mirror the cloud along it.</param>
    /// <param name="size">The most room it may take.</param>
    /// <param name="speed">The seconds that a letter takes.</param>
    /// <param name="cloudSpeed">The seconds that the cloud takes to pop up.</param>
    public void Show(Vec2 position, Vec2 scale, Vec2 size, string words, float speed, float cloudSpeed)
    {
        this.KillTweens();
        (AnchoredPosition, Size, Active, wobble.isEnable) = (position, size, true, false);
        (text.Text, text.VisibleCharacters, text.LocalScale) = (words, 0, new(scale, 1));
        body.Height = MathF.Min(size.Y - TailRoom, text.PreferredHeight + 2 * Padding + 1);

        this.Scaled(0).TweenScale(new Vec3(scale, 1), cloudSpeed);
        this.Turned(-90).TweenLocalRotation(Quat.Identity, cloudSpeed).Eased(Ease.OutBack).OnComplete(() =>
        {
            wobble.isEnable = true;
            Start(Print(speed));
        });
    }

    public void Hide(Vec2 direction)
    {
        this.KillTweens();
        this.TweenAnchored(direction * Slide, 0.15f).Relative();
        this.TweenScale(0, 0.2f).OnComplete(() => Active = false);
    }

    // Counted from the clock, because a letter may take far less than a frame.
    IEnumerator<Wait> Print(float speed)
    {
        for (var start = Clock.Now; text.VisibleCharacters <= text.CharacterCount;)
        {
            yield return Wait.Frame;
            text.VisibleCharacters = (int)((Clock.Now - start) / speed);
        }
        Printed?.Invoke();
    }
}

namespace Stackory.Game.Foundation;

public static partial class Extensions
{
    /// <summary>Sets the alpha of an image's or label's own colour, which does not reach its children.</summary>
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    /// <summary>Fades an image's or label's own colour.</summary>
    public static Tween TweenFade(this Graphic target, float endValue, float duration) =>
        target.TweenValue(() => target.Color.A, target.SetAlpha, endValue, duration);

    /// <summary>Shows a widget by fading it in, in place of whatever it was doing.</summary>
    public static Tween FadeUp(this Widget widget, float duration)
    {
        widget.KillTweens();
        (widget.Alpha, widget.Active) = (0, true);
        return widget.TweenAlpha(1, duration);
    }

    /// <summary>Fades a widget out and then hides it.</summary>
    public static Tween FadeAway(this Widget widget, float duration) =>
        widget.TweenAlpha(0, duration).OnComplete(widget, static widget => widget.Active = false);

    /// <summary>Insets a widget's left edge from its anchors.</summary>
    public static void SetLeft(this Widget rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    /// <summary>Makes a label as wide as its text, with its left edge on its anchor.</summary>
    public static void SetWithPrefferedSize(this Label label)
    {
        var width = label.PreferredWidth + 1;
        label.AnchoredX = width / 2;
        label.Size = label.Size with { X = width };
    }
}

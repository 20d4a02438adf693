namespace Stackory.Engine;

/// <summary>Starts the tweens that only widgets have.</summary>
public static class WidgetTweening
{
    extension(Widget widget)
    {
        /// <summary>Fades <see cref="Widget.Alpha"/>, and so the children too.</summary>
        public Tween TweenAlpha(float to, float duration) =>
            widget.TweenValue(() => widget.Alpha, a => widget.Alpha = a, to, duration);

        public Tween TweenAnchored(Vec2 to, float duration) =>
            widget.TweenValue(() => widget.AnchoredPosition, place => widget.AnchoredPosition = place, to, duration);

        public Tween TweenAnchoredX(float to, float duration) =>
            widget.TweenValue(() => widget.AnchoredX, x => widget.AnchoredX = x, to, duration);

        public Tween TweenAnchoredY(float to, float duration) =>
            widget.TweenValue(() => widget.AnchoredY, y => widget.AnchoredY = y, to, duration);
    }
}

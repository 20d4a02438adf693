using System.Numerics;

namespace Stackory.Engine;

/// <summary>Starts the tweens that only widgets have.</summary>
public static class WidgetTweening
{
    extension(Widget widget)
    {
        /// <summary>Fades <see cref="Widget.Alpha"/>, and so the children too.</summary>
        public Tween TweenAlpha(float to, float duration) => widget.TweenTo(Tweened.Alpha, new(to), duration);

        public Tween TweenAnchored(Vec2 to, float duration) => widget.TweenTo(Tweened.Anchored, to.AsVector4(), duration);

        public Tween TweenAnchoredX(float to, float duration) => widget.TweenTo(Tweened.AnchoredX, new(to), duration);

        public Tween TweenAnchoredY(float to, float duration) => widget.TweenTo(Tweened.AnchoredY, new(to), duration);
    }
}

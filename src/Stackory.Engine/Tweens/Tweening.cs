/*
 * Turns calls on behaviours, nodes, cameras and audio sources into tweens that play from the
 * moment they are made. ValueTween.Play takes a spare playback from the world's runner and returns
 * a handle, on which easing, delay or loops can still be set before the next step. Values that
 * Tweened names are read and written by the playback itself; shakes and turns by Euler angles go
 * through TweenFrom and its closures instead.
 */
using System.Numerics;

namespace Stackory.Engine;

/// <summary>Starts tweens. Each belongs to the behaviour it is called on.</summary>
public static class Tweening
{
    extension(Behaviour target)
    {
        /// <summary>A delayed call. Unlike a routine, it also comes when the target has been deactivated.</summary>
        public Tween After(float seconds, Action action) => ValueTween.Play(target, Tweened.Nothing, default, seconds).OnComplete(action);

        /// <inheritdoc cref="After(Behaviour, float, Action)"/>
        public Tween After<T>(float seconds, T state, Action<T> action) where T : class =>
            ValueTween.Play(target, Tweened.Nothing, default, seconds).OnComplete(state, action);

        // With no reader, the playback takes from as its start, whatever the real value is by
        // then.
        public Tween TweenValue(float from, float to, float duration, Action<float> write) =>
            ValueTween.Play(target, Tweened.Number, new(to), duration, start: new(from), write: write);

        // The reader runs once, at the first step that reaches the end of the delay; loops and
        // restarts reuse what it found.
        public Tween TweenValue(Func<float> read, Action<float> write, float to, float duration) =>
            ValueTween.Play(target, Tweened.Number, new(to), duration, read: read, write: write);

        public Tween TweenValue(Func<Vec2> read, Action<Vec2> write, Vec2 to, float duration) =>
            ValueTween.Play(target, Tweened.Pair, to.AsVector4(), duration, read: read, write: write);

        public Tween TweenValue(Func<Vec3> read, Action<Vec3> write, Vec3 to, float duration) =>
            ValueTween.Play(target, Tweened.Triple, to.AsVector4(), duration, read: read, write: write);

        // The playback casts the target to the type the value needs, such as Widget for Alpha, so
        // a mismatch only shows when the tween first reads.
        internal Tween TweenTo(Tweened value, Vec4 to, float duration) => ValueTween.Play(target, value, to, duration);

        // Completion callbacks are not called, and a timeline made for this target stops with all
        // that it plays.
        public void KillTweens() => Host.Current.World.Tweens.KillAll(target);
    }

    extension(Node node)
    {
        public Tween TweenPosition(Vec3 to, float duration) => node.TweenTo(Tweened.Position, to.AsVector4(), duration);

        public Tween TweenLocalPosition(Vec3 to, float duration) => node.TweenTo(Tweened.LocalPosition, to.AsVector4(), duration);

        // Each write replaces X alone and keeps the Y and Z of that moment, so tweens of X and Y
        // can run side by side.
        public Tween TweenLocalX(float to, float duration) => node.TweenTo(Tweened.LocalX, new(to), duration);

        public Tween TweenLocalY(float to, float duration) => node.TweenTo(Tweened.LocalY, new(to), duration);

        /// <summary>A move in the world that adds up with whatever else moves the node meanwhile.</summary>
        public Tween TweenMoveBy(Vec3 offset, float duration) => node.TweenTo(Tweened.MoveBy, offset.AsVector4(), duration);

        public Tween TweenScale(Vec3 to, float duration) => node.TweenTo(Tweened.LocalScale, to.AsVector4(), duration);

        public Tween TweenScale(float to, float duration) => node.TweenScale(new Vec3(to), duration);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotation(Quat to, float duration) => node.TweenTo(Tweened.Rotation, to.AsVector4(), duration);

        /// <inheritdoc cref="TweenRotation(Node, Quat, float)"/>
        public Tween TweenLocalRotation(Quat to, float duration) => node.TweenTo(Tweened.LocalRotation, to.AsVector4(), duration);

        /// <summary>Turns about the node's own axes by Euler angles, which may be several whole turns.</summary>
        public Tween TweenRotateBy(Vec3 angles, float duration) =>
            node.TweenFrom(() => node.LocalRotation, duration, (from, way) => node.LocalRotation = from * Quat.Euler(angles * way));

        /// <summary>Jitters <paramref name="vibrato"/> times a second, ever less, and ends where it began.</summary>
        public Tween ShakePosition(float duration, float strength, int vibrato = 10, float randomness = 90)
        {
            // The zigzag is drawn here, so each loop repeats it. The tween stays linear because
            // the shake eases every swing itself.
            var shake = new Shake(duration, strength, vibrato, randomness);
            return node.TweenFrom(() => node.LocalPosition, duration, (from, way) => node.LocalPosition = from + shake.At(way))
                .Eased(Ease.Linear);
        }

        public Tween ShakeRotation(float duration, float degrees, int vibrato = 10, float randomness = 90)
        {
            // Here the offsets serve as Euler angles in degrees.
            var shake = new Shake(duration, degrees, vibrato, randomness);
            return node
                .TweenFrom(() => node.LocalRotation, duration, (from, way) => node.LocalRotation = from * Quat.Euler(shake.At(way)))
                .Eased(Ease.Linear);
        }

        // Runs a number from 0 to 1 and hands it on as the share of the way. It can pass 1: the
        // second loop of an incremental tween runs from 1 to 2, so a turn by 90 degrees goes on to
        // 180.
        Tween TweenFrom<T>(Func<T> read, float duration, Action<T, float> write) where T : struct
        {
            // Filled by the first write and kept by the closure, so the start value is read after
            // any delay and every loop sets out from it.
            T? from = null;
            return node.TweenValue(0, 1, duration, way => write(from ??= read(), way));
        }
    }

    public static Tween TweenFieldOfView(this Camera camera, float to, float duration) =>
        camera.TweenTo(Tweened.FieldOfView, new(to), duration);

    /// <summary>
    /// The source itself is the target, so the fade ends when the source is destroyed or KillTweens
    /// is called on it.
    /// </summary>
    public static Tween TweenVolume(this AudioSource source, float to, float duration) => source.TweenTo(Tweened.Volume, new(to), duration);
}

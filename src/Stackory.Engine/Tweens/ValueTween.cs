using System.Numerics;

namespace Stackory.Engine;

/// <summary>What a <see cref="ValueTween"/> reads and writes: a value of its target's, or one through a callback.</summary>
enum Tweened
{
    Nothing,
    Number,
    Pair,
    Triple,
    Position,

    /// <summary>A move in the world by the end value, which adds up with whatever else moves the node meanwhile.</summary>
    MoveBy,
    LocalPosition,
    LocalX,
    LocalY,
    LocalScale,
    Rotation,
    LocalRotation,
    FieldOfView,
    Volume,
    Alpha,
    Anchored,
    AnchoredX,
    AnchoredY,
}

/// <summary>
/// Moves up to four numbers from where they are to an end value. The usual values of a target are named, so
/// that the many short tweens of a game step need no callbacks of their own to reach them.
/// </summary>
sealed class ValueTween : Playback
{
    Tweened value;
    Vec4 start, end, from, to;
    float duration, moved;
    Delegate? read, write;

    private protected override float Duration => duration;

    /// <summary>Plays a tween of what <paramref name="value"/> names, or of what the callbacks read and write.</summary>
    internal static Tween Play(Behaviour target, Tweened value, Vec4 end, float duration, Vec4 start = default, Delegate? read = null,
        Delegate? write = null)
    {
        var tween = Host.Current.World.Tweens.RentValue();
        (tween.value, tween.end, tween.duration, tween.start, tween.read, tween.write) = (value, end, duration, start, read, write);
        tween.Play(target);
        return new(tween);
    }

    internal override void Forget()
    {
        base.Forget();
        (read, write, moved) = (null, null, 0);
    }

    bool IsTurn => value is Tweened.Rotation or Tweened.LocalRotation;

    private protected override void Begin()
    {
        from = Read();
        to = IsRelative && !IsTurn ? from + end : end;
    }

    private protected override void Apply(float share, int cycle)
    {
        var backwards = LoopKind == Loop.Yoyo && cycle % 2 == 1;
        var way = Curve.At(backwards ? 1 - share : share) + (LoopKind == Loop.Incremental ? cycle : 0);
        if (IsTurn) Turn(way);
        else if (value == Tweened.MoveBy) MoveBy(way);
        else Write(way == 1 ? to : from + (to - from) * way);
    }

    // A turn takes the shortest way between the rotation it found and the one it is given, and overshoots where its curve does.
    void Turn(float way)
    {
        var turned = Quat.Slerp(from.AsQuaternion(), to.AsQuaternion(), way);
        if (value == Tweened.Rotation) ((Node)Target).Rotation = turned;
        else ((Node)Target).LocalRotation = turned;
    }

    // Only the share of the way since the last step is added, so that other moves of the node are kept.
    void MoveBy(float way)
    {
        var node = (Node)Target;
        (node.Position, moved) = (node.Position + end.AsVector3() * (way - moved), way);
    }

    // A number is read into all four places, and only the first is written back.
    Vec4 Read() => value switch
    {
        Tweened.Number => read is Func<float> number ? new(number()) : start,
        Tweened.Pair => ((Func<Vec2>)read!)().AsVector4(),
        Tweened.Triple => ((Func<Vec3>)read!)().AsVector4(),
        Tweened.Position => ((Node)Target).Position.AsVector4(),
        Tweened.LocalPosition => ((Node)Target).LocalPosition.AsVector4(),
        Tweened.LocalX => new(((Node)Target).LocalPosition.X),
        Tweened.LocalY => new(((Node)Target).LocalPosition.Y),
        Tweened.LocalScale => ((Node)Target).LocalScale.AsVector4(),
        Tweened.Rotation => ((Node)Target).Rotation.AsVector4(),
        Tweened.LocalRotation => ((Node)Target).LocalRotation.AsVector4(),
        Tweened.FieldOfView => new(((Camera)Target).FieldOfView),
        Tweened.Volume => new(((AudioSource)Target).Volume),
        Tweened.Alpha => new(((Widget)Target).Alpha),
        Tweened.Anchored => ((Widget)Target).AnchoredPosition.AsVector4(),
        Tweened.AnchoredX => new(((Widget)Target).AnchoredX),
        Tweened.AnchoredY => new(((Widget)Target).AnchoredY),
        _ => start,
    };

    void Write(Vec4 next)
    {
        switch (value)
        {
            case Tweened.Number: ((Action<float>)write!)(next.X); break;
            case Tweened.Pair: ((Action<Vec2>)write!)(next.AsVector2()); break;
            case Tweened.Triple: ((Action<Vec3>)write!)(next.AsVector3()); break;
            case Tweened.Position: ((Node)Target).Position = next.AsVector3(); break;
            case Tweened.LocalPosition: ((Node)Target).LocalPosition = next.AsVector3(); break;
            case Tweened.LocalX: ((Node)Target).LocalPosition = ((Node)Target).LocalPosition with { X = next.X }; break;
            case Tweened.LocalY: ((Node)Target).LocalPosition = ((Node)Target).LocalPosition with { Y = next.X }; break;
            case Tweened.LocalScale: ((Node)Target).LocalScale = next.AsVector3(); break;
            case Tweened.FieldOfView: ((Camera)Target).FieldOfView = next.X; break;
            case Tweened.Volume: ((AudioSource)Target).Volume = next.X; break;
            case Tweened.Alpha: ((Widget)Target).Alpha = next.X; break;
            case Tweened.Anchored: ((Widget)Target).AnchoredPosition = next.AsVector2(); break;
            case Tweened.AnchoredX: ((Widget)Target).AnchoredX = next.X; break;
            case Tweened.AnchoredY: ((Widget)Target).AnchoredY = next.X; break;
        }
    }
}

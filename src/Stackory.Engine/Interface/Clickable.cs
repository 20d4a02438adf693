namespace Stackory.Engine;

/// <summary>Lets an object of the world be clicked through the screen's camera, wherever no widget is in the way.</summary>
/// <param name="box">What can be hit, in the node's own space.</param>
public sealed class Clickable(Bounds box) : Component, IPressable
{
    static readonly PerRun<List<Clickable>> Live = new(() => []);

    readonly Bounds box = box;

    public event Action? Clicked;

    public void Click() => Clicked?.Invoke();

    /// <summary>Makes room for so many more to come to life, so that the list of those in the world need not grow then.</summary>
    public static void MakeRoom(int count) => Live.Value.EnsureCapacity(Live.Value.Count + count);

    internal static Node? NearestAt(Vec2 point)
    {
        (Node? Node, float Distance) nearest = (null, float.PositiveInfinity);
        foreach (var camera in Host.Current.World.Cameras)
        {
            if (!camera.DrawsToScreen) continue;
            var ray = camera.ScreenToRay(point);
            foreach (var target in Live.Value)
            {
                var isHit = ray.Hits(target.box.Transformed(target.Node.ToWorld), out var distance);
                if (isHit && camera.Sees(target.Node.Layer) && distance < nearest.Distance) nearest = (target.Node, distance);
            }
        }
        return nearest.Node;
    }

    protected internal override void OnActivate() => Live.Value.Add(this);

    protected internal override void OnDeactivate() => Live.Value.Remove(this);
}

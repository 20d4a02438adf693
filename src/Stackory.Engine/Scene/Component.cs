/*
 * Ties a behaviour to one node for good: attaching sets the owner once, and the owner's active
 * state then decides whether the component is live.
 */
namespace Stackory.Engine;

/// <summary>A behaviour that is added to a node.</summary>
public abstract class Component : Behaviour
{
    Node? owner;

    public Node Node => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on a node");

    private protected override bool IsInActiveWorld => owner is { IsActiveInWorld: true };

    internal void AttachTo(Node node)
    {
        if (owner is not null) throw new InvalidOperationException($"{GetType().Name} is already on a node");
        owner = node;
        Refresh();
    }

    internal override void DestroyNow()
    {
        // Callbacks run first, while the node still lists this component.
        base.DestroyNow();
        owner?.Forget(this);
    }
}

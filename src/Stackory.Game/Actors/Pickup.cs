namespace Stackory.Game.Actors;

/// <summary>A resource token on its way from a walker to the resource's counter.</summary>
public sealed class Pickup : RewardFlyer
{
    /// <summary>The floor type whose resource this is.</summary>
    public int index;

    protected override Ray Counter => Controller.ui.GetCounterPos(index);

    public void Pull(int index, Vec3 target)
    {
        (this.index, this.target) = (index, target);
        Node.Active = true;
    }

    protected override void Credit() => Controller.levels.ResourceFlew(index, value);
}

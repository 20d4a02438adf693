namespace Stackory.Game.Actors;

/// <summary>
/// The thing on a bonus floor that a scene is about. The stage shows a double of it, because the tower may bake it, destroy it
/// or reuse it for something else at any time.
/// </summary>
public sealed class FloorObject
{
    readonly (int Tower, int Floors)? goodFor;

    FloorObject(Node node, (int, int)? goodFor) => (Node, this.goodFor) = (node, goodFor);

    public Node Node { get; }

    /// <summary>It is still there, and still itself.</summary>
    public bool Stands => Node.IsActiveInWorld && (goodFor is null || goodFor == Now);

    static (int, int) Now => (Controller.tutorial.Tower, Controller.levels.levelsCount);

    /// <summary>An object that is destroyed when its floor goes.</summary>
    public static FloorObject Lasting(Node node) => new(node, null);

    /// <summary>An object that the next floor may take over.</summary>
    public static FloorObject Pooled(Node node) => new(node, Now);

    /// <summary>It stands on an unbaked floor of a layout.</summary>
    public bool StandsOn(string layout) =>
        Stands && Controller.sequence.floorsHistory.TakeLast(2).Any(floor => floor.layoutName == layout);

    /// <summary>Keeps it out of sight while its double performs.</summary>
    public void Conceal() => Node.SetLayerOfTree(Layers.Offstage);

    public void Reveal(int layer = Layers.Default)
    {
        if (Node.Layer == Layers.Offstage) Node.SetLayerOfTree(layer);
    }

    public void Remove()
    {
        if (Stands) Node.Active = false;
        Reveal();
    }
}

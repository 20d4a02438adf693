/*
 * Cycles a single CubeMesh through a list of block names. Show sets the list and displays its
 * first block, and Update counts down and moves on to the next.
 */
namespace Stackory.Game.Menus;

/// <summary>A live picture of one block, which changes to the next of a list every two seconds.</summary>
public abstract class BlockView : LiveView
{
    const float maxTimeToNextBlock = 2;

    protected readonly CubeMesh block = new() { Layer = Layers.Blocks, CastsShadows = false, ReceivesShadows = false };

    string[] blocks = [];
    int lastBlockIndex;
    float timeToNextBlock;

    protected BlockView(int resolution, float fieldOfView) : base(resolution, fieldOfView) => Camera.Add(block);

    public Material? Material { get => block.Material; set => block.Material = value; }

    public void Show(string[] blockNames)
    {
        (blocks, lastBlockIndex) = (blockNames, -1);
        ChangeBlock();
    }

    /// <summary>
    /// Reopening grants the current block its full time again, whatever was left on the timer.
    /// </summary>
    protected override void OnActivate()
    {
        base.OnActivate();
        timeToNextBlock = maxTimeToNextBlock;
    }

    protected override void Update()
    {
        if ((timeToNextBlock -= Clock.Delta) >= 0) return;
        timeToNextBlock = maxTimeToNextBlock;
        ChangeBlock();
    }

    void ChangeBlock()
    {
        // Wraps at the end: three names give 0, 1, 2, 0. The list must not be empty, because a
        // remainder by zero throws.
        lastBlockIndex = (lastBlockIndex + 1) % blocks.Length;
        block.SetType(Controller.resources.blocks[blocks[lastBlockIndex]]);
    }
}

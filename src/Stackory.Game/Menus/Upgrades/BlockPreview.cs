namespace Stackory.Game.Menus;

/// <summary>A turning block that goes through the materials of a tier.</summary>
public sealed class BlockPreview : LiveView
{
    const float ChangeTime = 2;

    readonly CubeMesh block = new() { Layer = Layers.Blocks, CastsShadows = false, ReceivesShadows = false };
    readonly float spin;
    string[] names = [];
    int index;
    float timeToNextChange = ChangeTime;

    /// <param name="x">Keeps it out of the other preview's picture.</param>
    /// <param name="spin">Degrees a second.</param>
    public BlockPreview(float x, float spin) : base(resolution: 434, fieldOfView: 23)
    {
        this.spin = spin;
        var holder = Quat.Euler(-50, -50, 0);
        (Camera.LocalPosition, Camera.LocalRotation) = (holder * new Vec3(x, 0, 0), holder * Quat.Euler(0, 180, 0));
        (block.LocalPosition, block.LocalAngles) = (new(0, -0.4f, 5), new(-30, 0, 0));
        Camera.Add(block);
    }

    public Material? Material { get => block.Material; set => block.Material = value; }

    public void Show(string[] blockNames)
    {
        (names, index) = (blockNames, -1);
        ChangeBlock();
    }

    protected override void Update()
    {
        block.Rotate(new(0, spin * Clock.Delta, 0));
        if ((timeToNextChange -= Clock.Delta) >= 0) return;

        timeToNextChange = ChangeTime;
        ChangeBlock();
    }

    void ChangeBlock()
    {
        index = (index + 1) % names.Length;
        block.SetType(Controller.resources.blocks[names[index]]);
    }
}

namespace Stackory.Game.Hud;

/// <summary>The block that turns on the loading cover.</summary>
public sealed class LoadingBlock : BlockView
{
    public LoadingBlock() : base(resolution: 440, fieldOfView: 22)
    {
        // Far below the other previews, which share its layer.
        (Camera.LocalPosition, Camera.LocalAngles) = (new(0, -500, 0), new(25, 0, 0));
        block.LocalPosition = new(0, -0.45f, 5.5f);
        block.Add(new RotateGoldBlock(0, 90, 0));
    }

    protected override void OnFirstFrame() => Show(Controller.resources.GetLoadingBlocks());
}

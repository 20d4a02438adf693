namespace Stackory.Game.Scene;

public sealed partial class MeshController
{
    /// <summary>Scrolls the baked floors by one step of the history view.</summary>
    public void TranslateOldLevels(int height, bool withCamera)
    {
        oldLevels.ScrollBy(height);
        if (!withCamera) return;

        cameraSmooth.ChangeY(-height);
        TranslatePlanes(-height);
    }

    /// <summary>Bakes the grid's lowest rows as floor <paramref name="level"/>, under the lowest baked floor.</summary>
    public void DrawTwoHistoryFloors(int height, WorkingGrid grid, int level)
    {
        baker.BakeShell(bake, height, grid);
        var floor = Paint(oldLevels.AddBelow(height, bake));

        // The ground was placed by the average height of the floors that were never drawn.
        if (level == 1) FixPlanes(scenery.GroundY - floor.Position.Y);
    }

    /// <summary>Drops the floors that the history view has baked.</summary>
    public void ClearBottomFloors() => DropFloorsBeyond(Sequence.visibilityCount);

    public void ResetScrollings() => oldLevels.ResetScrolling();

    public void ShowOldLevels() => oldLevels.ShowHidden();

    public void ShowStairs(bool show) => (stairsMesh.Active, oldLevels.IsOpenAbove) = (show, !show);

    /// <summary>Starts a redraw, which takes over the objects on show instead of adding to them.</summary>
    public void HideCustomBlocks()
    {
        TurnFast(true);
        RemoveDoors();
    }

    /// <summary>Ends a redraw: the objects that it did not take over go.</summary>
    public void TurnOffFast()
    {
        TurnFast(false);
        chunks.MarkAll();
    }

    void TurnFast(bool enabled)
    {
        customPool.TurnFast(enabled);
        paintingsPool.TurnFast(enabled);
        npcController.TurnFast(enabled);
    }
}

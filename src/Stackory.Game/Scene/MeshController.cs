namespace Stackory.Game.Scene;

/// <summary>The block scene.</summary>
public sealed partial class MeshController : Component
{
    public CameraForwardSmooth cameraSmooth = new();
    public GameMode mode;

    public void SetQualityShaders(ResourcesController.ShaderVariant quality) { }

    public void RedrawChunk(int index) { }

    public void SetupNpcController() { }

    public void DrawFallingBlock(BlockInfo info, int y) { }

    public void CreateBlockWithoutFall(BlockInfo info, bool isNpc) { }

    public void SwapChunksContentAndDrawPreviousFloor(int offset, int level) { }

    public void CreateMeshAroundStairs(int startX, int endX, int startY, int endY, int startZ, int endZ) { }

    public void EndOfTheLevel(int offset, int level) { }

    public void ClearForNewLevel() { }

    public void HideCustomBlocks() { }

    public void TurnOffFast() { }

    public void TranslateOldLevels(int height, bool withCamera) { }

    public void TranslatePlanesAsOldLevels() { }

    public void DrawTwoHistoryFloors(int height, BlockInfo[,,] cubes, int[,] inner, int level) { }
}

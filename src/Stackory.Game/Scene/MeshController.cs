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

    public bool isPaused;
    public bool isHold;
    public int blocksPerClickPermanent;
    public readonly NextPlanet nextPlanet = new();
    public readonly Asteroids asteroids = new();
    public void Pause() { }
    public void Resume() { }
    public void Clear() { }
    public void SetHoldSpeed(int speed) { }
    public void UpdateSpeed() { }
    public void GenerateBlockPerTap(int count) { }
    public void PickupMoneyAndResources(Action<int, double> sum) { }
    public void PullProfit(Vec3 position, int index, double value) { }
    public void TranslatePlanesByFloors(int floors) { }
    public void LoadEarth() { }
    public void LoadMoon() { }
    public void HideGround() { }
    public void ShowMoonGlow() { }
    public void HideAsteroids(bool immediately) { }
    public void ShowClouds() { }
    public void HideClouds(int levels) { }
    public void DisableFallingBlocks() { }
    public void ShowStairs(bool show) { }
    public void ShowOldLevels() { }
    public void ClearBottomFloors() { }
    public void HideFallingBlocks() { }
    public void ResetScrollings() { }
}

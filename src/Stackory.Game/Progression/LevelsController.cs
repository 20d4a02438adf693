namespace Stackory.Game.Progression;

/// <summary>The progression of the open location.</summary>
public sealed partial class LevelsController : Component
{
    /// <summary>The floor-type indexes that bonus floors and special floors go by.</summary>
    public const int BONUS_FLOOR = -1, ODD_FLOOR = -2;

    public int levelsCount;

    public NextLevelSettings? GetNextFloor() => null;

    public void PlusLevel() { }

    public void PlusLevels(int skippedFloorsCount) { }

    public void SetBlocksCount(int count) { }

    public void DrawnFloors(int length, int index, int floorIndex) { }

    public void UpdateProfit(int npcCount, int index) { }

    public void FirstBlockOfTheFloor() { }

    public void LastBlockOfTheFloor() { }

    public void StartedLevelOffline() { }

    public void FinishedFloorOffline() { }

    public void ShowBonus(Node o, string name) { }

    public void ShowBonus(List<Node> objects, BlockInfo info, Node anchor) { }
}

namespace Stackory.Game.Hud;

// Opening the scenes.
public sealed partial class TutorialController
{
    public readonly CakeBonus cakeBonus = new();
    public readonly ImpostersBonus impostersBonus = new();
    readonly HoldManagerBonus holdManagerBonus = new();
    readonly SpeedBonus speedBonus = new();
    readonly ChestBonus chestBonus = new();
    readonly DroneBonus droneBonus = new();
    readonly CatBonus catBonus = new();
    readonly DuckgirlBonus duckgirlBonus = new();
    readonly NewCharacterBonus newCharacterBonus = new();
    readonly EndPortalBonus endPortalBonus = new();

    /// <summary>The tower that the playing scene's prize is for; none when it is good in any.</summary>
    int? towerOfScene;

    /// <summary>Scenes whose turn came while the player was away from their location, kept for the return.</summary>
    readonly List<(int Location, IEnumerator<Wait> Scene)> kept = [];

    /// <summary>Changes whenever another tower is loaded.</summary>
    public int Tower { get; private set; }

    /// <summary>The playing scene's tower has been left. The scene stops waiting and winds up as if refused.</summary>
    public bool IsCalledOff => towerOfScene is { } tower && tower != Tower;

    /// <summary>
    /// Calls off the scene that plays for the tower that is being left. Those still waiting are kept until the player is back
    /// in their location, so that no prize is lost by travelling.
    /// </summary>
    public void LeaveTower() => Tower++;

    /// <summary>A location has been opened: the scenes kept for it take their turns.</summary>
    public void ReturnToLocation(int location)
    {
        var back = kept.Where(entry => entry.Location == location).ToList();
        kept.RemoveAll(entry => entry.Location == location);
        foreach (var (_, scene) in back) DoForTower(scene);
    }

    public void ShowSpeed(Action confirm) => Do(speedBonus.Execute(confirm));

    public void ShowHoldManager(Action confirm) => Do(holdManagerBonus.Execute(confirm));

    public void ShowNewCharacter(CharacterInfo character, int level, Action? end) =>
        Do(newCharacterBonus.Execute(character, level, end));

    public void ShowOddFloorBonus(OddFloor floor, Action<bool> confirm) => DoForTower(cakeBonus.Execute(floor, confirm));

    public void ShowDrone(Drone drone, Action confirm, Action end, string sum) =>
        DoForTower(droneBonus.Execute(drone, confirm, end, sum), dropped: end);

    public void ShowChestBonus(Node chest, string name, Action confirm, Action end, string sum)
    {
        // Off its own layer the chest takes no taps, so it cannot ask again while its scene is pending.
        chest.SetLayerOfTree(Layers.Default);
        DoForTower(chestBonus.Execute(FloorObject.Lasting(chest), name, confirm, end, sum));
    }

    public void ShowCatBonus(Node cage, CharacterInfo catInfo, int level, Action<bool> end) =>
        DoForTower(catBonus.Execute(FloorObject.Pooled(cage), catInfo, level, end));

    public void ShowDuckgirlBonus(Node npc, CharacterInfo info, int level, Action<bool> end) =>
        DoForTower(duckgirlBonus.Execute(FloorObject.Pooled(npc), info, level, end));

    public void ShowImposters(CharacterInfo character, int level, Action<bool> end) =>
        DoForTower(impostersBonus.Execute(character, level, end));

    public void ShowEndPortal(List<Node> frames, BlockInfo info, Node anchor, CharacterInfo character, int level, Action<bool> end)
    {
        var portal = new Portal(frames, anchor);
        frames.Clear();
        DoForTower(endPortalBonus.Execute(portal, info, character, level, end));
    }

    /// <param name="dropped">For a scene that cannot wait for the player's return, such as a passing drone's.</param>
    void DoForTower(IEnumerator<Wait> scene, Action? dropped = null)
    {
        var (tower, location) = (Tower, Controller.game.location.index);
        Do(() =>
        {
            towerOfScene = tower;
            if (!IsCalledOff)
            {
                Start(scene);
                return;
            }

            if (dropped is null) kept.Add((location, scene));
            else dropped();
            Release();
        });
    }
}

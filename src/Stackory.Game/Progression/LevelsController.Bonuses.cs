namespace Stackory.Game.Progression;

// The scenes that end a bonus floor, and the drone. The scenes only report the player's answer; the rewards are granted here.
public sealed partial class LevelsController
{
    const double ChestRewardFloors = 5, FreeDroneRewardFloors = 0.5, VideoDroneRewardFloors = 5;

    /// <summary>Set by a bonus-floor scene for as long as it plays.</summary>
    public bool isCantPause;

    BonusStage bonusStage;

    /// <summary>The end of a bonus floor: its last block is falling, or its scene is queued or playing.</summary>
    enum BonusStage { None, Falling, Staged }

    bool IsBonusUnderway => isCantPause || bonusStage != BonusStage.None;

    /// <summary>Plays the scene of a bonus floor's one bonus block. A golden chest that was refused can ask for it again.</summary>
    public void ShowBonus(Node block, string name)
    {
        switch (name)
        {
            case "golden_chest":
                ShowChest(block, name);
                break;
            case "cat_cage":
                OfferCharacter(name, (character, level, end) => Stage.ShowCatBonus(block, character, level, end));
                break;
            case "npc":
                OfferCharacter(name, (character, level, end) => Stage.ShowDuckgirlBonus(block, character, level, end));
                break;
            case "red_pressure_plate":
                OfferCharacter(name, Stage.ShowImposters);
                break;
            default:
                EndBonus();
                break;
        }
    }

    /// <summary>Plays the portal scene of a floor that ends in several bonus blocks.</summary>
    public void ShowBonus(List<Node> frames, BlockInfo info, Node anchor) =>
        OfferCharacter(info.name, (character, level, end) => Stage.ShowEndPortal(frames, info, anchor, character, level, end));

    /// <summary>The player has tapped the drone.</summary>
    public void ShowDrone()
    {
        var isFree = Rng.Range(0, 2) == 0 || !Controller.game.IsAllTutorials();
        var reward = (isFree ? FreeDroneRewardFloors : VideoDroneRewardFloors) * GetBonusReward();
        if (!isFree)
        {
            Stage.ShowDrone(drone, Collect, () => drone.FlyAway(false), Extensions.ToKMB(reward, false));
            return;
        }

        var from = CameraForwardSmooth.main.WorldToScreen(drone.Position);
        Ui.ShowFreeDroneCoins(from, reward);
        Fly(new(reward), from.XY);
        drone.FlyAway(false);
        Analytics.DroneShown(true, true, speedFeature.isEnabled);
        UpdateTask(TaskType.DRONE);

        void Collect()
        {
            AddReward(reward);
            UpdateTask(TaskType.DRONE);
        }
    }

    void ShowChest(Node chest, string name)
    {
        var reward = ChestRewardFloors * GetBonusReward();
        var endsFloor = bonusStage == BonusStage.Falling;
        if (endsFloor) bonusStage = BonusStage.Staged;
        isPreviousImposter = false;
        Stage.ShowChestBonus(chest, name, () => AddReward(reward), End, Extensions.ToKMB(reward, false));

        void End()
        {
            previousBonusCharacters.Clear();
            if (endsFloor) EndBonus();
            else ResumeBuilding();
        }
    }

    void OfferCharacter(string blockName, Action<CharacterInfo, int, Action<bool>> showScene)
    {
        var character = CharacterOfLastFloor(blockName);
        isPreviousImposter = character?.mesh == ImposterMesh;
        if (character is null)
        {
            EndBonus();
            return;
        }

        bonusStage = BonusStage.Staged;
        showScene(character, OwnedLevel(character), isTaken =>
        {
            if (isTaken) UpgradeCharacter(character);
            EndBonus();
        });
    }

    // The character that was chosen with the floor is not saved, so after a restart one is found for its layout again.
    CharacterInfo? CharacterOfLastFloor(string blockName)
    {
        var layout = Sequence.floorsHistory[levelsCount - 1].layoutName;
        if (Catalogue.bonusFloorCharacters.Any(entry => entry.info == lastBonusFloorCharacter && entry.layout.layout == layout))
            return lastBonusFloorCharacter;

        Analytics.SendCurrentBonusFloorInfo($"Name: {blockName}, last floor layout: {layout}, current index: {current.index}");
        return MeetCharacter(layout)?.info;
    }

    void EndBonus()
    {
        bonusStage = BonusStage.None;
        Spawner.Resume();
    }

    /// <summary>Lifts a pause, unless a bonus floor is waiting for its scene, whose end will.</summary>
    void ResumeBuilding()
    {
        if (bonusStage == BonusStage.None) Spawner.Resume();
    }
}

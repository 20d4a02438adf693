using System.Runtime.InteropServices;

namespace Stackory.Game.Progression;

public sealed partial class LevelsController
{
    public const double MoonPrice = 1e48;

    /// <summary>The ids of the milestones and landmarks that have been reached.</summary>
    public HashSet<int> milestones = [];

    /// <summary>The milestone being climbed, or the location's last one.</summary>
    Milestones.Milestone? milestone;
    Landmark? nextLandmark;

    /// <summary>Where the landmarks on the way to the milestone stand on its bar, kept from one milestone to the next.</summary>
    readonly List<float> landmarkHeights = [];

    /// <summary>The gems of the milestones and landmarks ahead, by id, made with the location: each pays once, mid-building.</summary>
    readonly Dictionary<int, Prize> prizes = [];

    public void TryToBuyMoon()
    {
        if (points < MoonPrice) return;
        Controller.game.UnlockMoon();
        points -= MoonPrice;
        PointsChanged(updateTask: true);
    }

    void LoadMilestone(int finishedLevels)
    {
        var climbed = milestone = MilestoneStartedBy(finishedLevels);
        nextLandmark = null;
        landmarkHeights.Clear();
        foreach (var mark in Controller.game.landmarks)
        {
            if (mark.height <= climbed.start || mark.height >= climbed.end) continue;
            landmarkHeights.Add(mark.MilestoneHeight(climbed));
            if (nextLandmark is null && finishedLevels < mark.height) nextLandmark = mark;
        }
        Ui.SetNextGlobalProgressIcon(climbed.id);
        Ui.UpdateLandmarks(CollectionsMarshal.AsSpan(landmarkHeights));

        if (nextLandmark is null) Ui.HideLandmarkIcon();
        else Ui.ShowNextLandmark(nextLandmark.id - Landmark.PISA, nextLandmark.MilestoneHeight(climbed));
        UpdateGlobalProgress(finishedLevels);
    }

    void CheckMilestonesAndLandmarks(int finishedLevel)
    {
        if (RewardFloor(finishedLevel)) LoadMilestone(finishedLevel);
        else UpdateGlobalProgress(finishedLevel);
    }

    /// <summary>A game that was closed while a floor's last block fell has not had that floor's reward.</summary>
    void ClaimRewardOfLastFloor() => RewardFloor(finishedFloors);

    /// <summary>Returns whether a milestone or a landmark lies at this height. Each pays only once.</summary>
    bool RewardFloor(int floor)
    {
        var reached = MilestoneEndingAt(floor);
        if (reached is not null && milestones.Add(reached.id))
        {
            Controller.game.Map.Unlock(reached.id);
            Ui.ShowMilestoneLandmarkPopup(reached, OweGems(reached.id, reached.reward, resumes: true));
            UpdateTask(TaskType.LANDMARK_OR_MILESTONE);
        }

        var passed = LandmarkAt(floor);
        if (passed is not null && milestones.Add(passed.id))
        {
            Ui.ShowMilestoneLandmarkPopup(passed, OweGems(passed.id, passed.reward, resumes: false));
            UpdateTask(TaskType.LANDMARK_OR_MILESTONE);
        }
        return reached is not null || passed is not null;
    }

    // Asked at every floor, which a search with a condition would make anew each time.
    static Milestones.Milestone? MilestoneEndingAt(int floor)
    {
        foreach (var milestone in Controller.game.milestones)
            if (milestone.end == floor) return milestone;
        return null;
    }

    /// <summary>The last milestone that starts at or below a height; the first starts at the ground.</summary>
    static Milestones.Milestone MilestoneStartedBy(int floor)
    {
        Milestones.Milestone? started = null;
        foreach (var milestone in Controller.game.milestones)
            if (milestone.start <= floor) started = milestone;
        return started ?? throw new InvalidOperationException($"No milestone starts by floor {floor}");
    }

    static Landmark? LandmarkAt(int floor)
    {
        foreach (var landmark in Controller.game.landmarks)
            if (landmark.height == floor) return landmark;
        return null;
    }

    void MakePrizes(int location)
    {
        prizes.Clear();
        foreach (var ahead in Milestones.milestones[location])
            if (!milestones.Contains(ahead.id)) prizes[ahead.id] = new(this, ahead.reward, resumes: true);
        foreach (var ahead in Landmark.all[location])
            if (!milestones.Contains(ahead.id)) prizes[ahead.id] = new(this, ahead.reward, resumes: false);
    }

    /// <summary>Returns the popup's claim step, which takes the place that the gems fly from.</summary>
    Action<Vec2> OweGems(int id, int gems, bool resumes)
    {
        if (!prizes.Remove(id, out var prize)) prize = new(this, gems, resumes);
        Owed.Add(prize.reward);
        return prize.claim;
    }

    /// <summary>The gems of one milestone or landmark, with the steps that claim them and credit them as they arrive.</summary>
    sealed class Prize
    {
        public readonly Reward reward;
        public readonly Action<Vec2> claim;

        public Prize(LevelsController levels, int gems, bool resumes)
        {
            var paid = reward = new(gems: gems);
            Action arrive = () =>
            {
                if (levels.Owed.Remove(paid)) levels.Credit(paid);
            };
            claim = from =>
            {
                if (levels.Owed.Remove(paid)) levels.Fly(paid, from, arrive);
                if (resumes) levels.ResumeBuilding();
            };
        }
    }

    void UpdateGlobalProgress(int finishedLevel)
    {
        if (milestone is null || finishedLevel >= milestone.end)
        {
            Ui.HideGlobalProgress();
            return;
        }

        var progress = (float)(finishedLevel - milestone.start) / (milestone.end - milestone.start);
        Ui.SetGlobalProgress(progress, milestone.end - finishedLevel, milestone.id);
        if (nextLandmark is not null) Ui.ShowNextLandmarkText(nextLandmark.height - finishedLevel);
    }
}

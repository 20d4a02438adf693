/*
 * Switches between the earth and the moon, and measures progress through their milestones. The
 * array settings.locations is indexed by location and gains an entry when the moon is unlocked, so
 * its length serves as the unlock flag and its last entry is the highest location. ChangeLocation
 * settles the open location before it replaces it and loads the next.
 */
namespace Stackory.Game.Progression;

public sealed partial class GameController
{
    const int EarthIndex = 0, MoonIndex = 1;

    public bool IsMoonUnlocked => settings.locations.Length > MoonIndex;

    public static LocationSettings CreateEmptyLocation(int index) => new()
    {
        index = index,
        resources = new double[LevelsController.typesCount],
        floorTypes = [.. Enumerable.Range(0, LevelsController.typesCount).Select(TypeFloor.NewSettings)],
    };

    public void OpenLocation() => Levels.LoadLocation(location);

    public void EarthClicked() => ChangeLocation(EarthIndex);

    public void MoonClicked()
    {
        if (IsMoonUnlocked) ChangeLocation(MoonIndex);
        else Levels.TryToBuyMoon();
    }

    public void UnlockMoon()
    {
        if (!IsMoonUnlocked) settings.locations = [.. settings.locations, CreateEmptyLocation(MoonIndex)];
    }

    public void ChangeLocation(int index)
    {
        if (index == location.index) return;

        // Collecting and saving must come before location changes, because GetSettings files a
        // snapshot under the index of the open location.
        Levels.PickupMoneyAndResources();
        Levels.SaveAll(force: true);
        if (index == MoonIndex) UnlockMoon();
        location = settings.locations[index];
        settings.lastLocation = index;
        OpenLocation();
        map.HideImmediately();
    }

    /// <summary>The first milestone of all locations that is not reached yet, and how far along it the player is.</summary>
    public (int id, float fraction) GetGlobalProgress()
    {
        foreach (var place in settings.locations)
        {
            var built = place.floorsHistory.Count;
            // With 15 floors built and a milestone that runs from 10 to 30, the fraction is 5 / 20
            // = 0.25.
            if (NextMilestone(place, built) is { } next) return (next.id, (float)(built - next.start) / (next.end - next.start));
        }
        return (Milestones.milestones[settings.locations[^1].index][^1].id, 1);
    }

    public void UpdateNotifications()
    {
        RemoveAllNotifications();
        var highest = settings.locations[^1];
        var floors = highest.floorsHistory.Count + highest.nextFloors.Length;
        // Floors in nextFloors count as built here: 20 built, 5 to come and an end at 30 pass on
        // 5.
        if (NextMilestone(highest, floors) is { } next) Controller.notifications.ScheduleGlobalNotifications(next.end - floors, next.id);
        Levels.UpdateCurrentFloorNotification();
    }

    public void RemoveAllNotifications() => Controller.notifications.RemoveAllNotifications();

    /// <summary>
    /// Takes the first match in array order; a milestone whose end equals the floor count is
    /// already reached.
    /// </summary>
    static Milestones.Milestone? NextMilestone(LocationSettings place, int floors) =>
        Array.Find(Milestones.milestones[place.index], milestone => floors < milestone.end);
}

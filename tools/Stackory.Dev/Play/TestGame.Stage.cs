namespace Stackory.Dev;

// Reaching the dialog stage's scenes, and answering them.
public sealed partial class TestGame
{
    public TutorialController Stage => Controller.tutorial;

    /// <summary>The prompt's button is up, and has been long enough for a press to count.</summary>
    public bool IsPrompting => Stage.prompt.confirm is { IsActiveInWorld: true, UniformScale: 1 } confirm && !confirm.IsTooSoonToPress();

    /// <summary>A game that has just begun a bonus floor as its tenth, with more on order and no landmark to interrupt.</summary>
    public static TestGame OnBonusFloor(string layout, string language = "en") =>
        WithTower(9, queued: 2, language: language, edit: save =>
        {
            var place = save.locations[0];
            place.floorsHistory.Add(Towers.Floor(layout));
            place.lastFloorCount = 1;
            place.milestones.UnionWith(Landmark.all[0].Select(landmark => landmark.id));
            foreach (ref var type in place.floorTypes.AsSpan()) type.isOpen = true;
        });

    /// <summary>Holds the scene, in long frames, until a condition holds.</summary>
    public TestGame BuildUntil(Func<bool> condition)
    {
        var frameTime = FrameTime;
        FrameTime = 0.1f;
        Press(OpenScene).RunUntil(condition, limit: 300);
        FrameTime = frameTime;
        return Release(OpenScene);
    }

    /// <summary>Finds the coins for the farm, and unlocks it.</summary>
    public TestGame OpenFarm()
    {
        var farm = Levels.types[1];
        Levels.AddReward(farm.price);
        RunUntil(() => Coins >= farm.price).Levels.ClickAddToQueue(farm, null, Enums.AddToQueueSource.FAST);
        return this;
    }

    /// <summary>Taps whenever the scene asks for it, until it puts up a prompt.</summary>
    public TestGame ReachPrompt() => RunUntil(() =>
    {
        if (Stage.AwaitsTap) Tap(OpenScene);
        return IsPrompting;
    }, limit: 30);

    public TestGame Accept() => ReachPrompt().Tap(Stage.prompt.confirm);

    public TestGame Refuse() =>
        ReachPrompt().RunUntil(() => Stage.prompt.refuse is { IsActiveInWorld: true } refuse && !refuse.IsTooSoonToPress(), limit: 3)
            .Tap(Stage.prompt.refuse);

    /// <summary>Gives the same answer to every scene that is playing or waiting, until the stage is free.</summary>
    public TestGame PlayScenes(bool accept) => RunUntil(() =>
    {
        if (Stage.AwaitsTap) Tap(OpenScene);
        else if (Stage.prompt.refuse.IsActiveInWorld && !accept) Tap(Stage.prompt.refuse);
        else if (IsPrompting && accept) Tap(Stage.prompt.confirm);
        return !Stage.isBusy;
    });

    /// <summary>Calls the drone and taps it, as often as it takes for it to bring an offer instead of a gift.</summary>
    public TestGame CatchDrone()
    {
        var drone = World.Root.FindAll<Drone>().Single();
        while (!Stage.isBusy)
        {
            RunUntil(() => !drone.Active);
            drone.Show(isOnCenter: true);
            Run(2.5f).Tap(CameraForwardSmooth.main.WorldToScreen(drone.Position).XY);
        }
        return this;
    }
}

namespace Stackory.Game;

/// <summary>Everything that exists while the game is played.</summary>
public static class GameScene
{
    // First frames run in the order of this tree, so the game loads last, when all that it fills is ready.
    public static Node Create()
    {
        var ui = new UIController();
        var drone = new Drone();
        var input = new UserInputCameraControl();
        return new Node("Game")
        {
            new Node("Data") { new ResourcesController(), new Localization(), new SkinsController() },
            new Node("Services")
            {
                new AttributionAnalyticsServiceImplementor(), new CrashReporterInit(), new NotificationController(), new Ad(ui.timeToAd),
            },
            new Node("Audio") { new AmbientMusic(), new SoundController(drone.audio) },
            new Node("Light") { new LightController() },
            CameraForwardSmooth.Create(),
            new Node("Tower") { new MeshController { drone = drone } },
            drone,
            new Node("Stage") { new TutorialController() },
            ui,
            new Node("Progress") { input, new LevelsController(drone, input, ui.timeToAd), new GameController(ui.map) },
        };
    }
}

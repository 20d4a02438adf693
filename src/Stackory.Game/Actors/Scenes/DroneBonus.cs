/*
 * Runs the drone's offer from its arrival on the stage to its return to the sky. The drone itself
 * is moved, not a double, so its parent, scale and layer and the UI's DroneCamera are all set
 * again at the end. A win is reported through the callback given to PullCoins, while a refusal
 * only leads to end, which runs in both cases.
 */
namespace Stackory.Game.Actors;

/// <summary>The drone that was caught, and hands over its parcel of coins for a video.</summary>
public sealed class DroneBonus : BaseBonus
{
    const float DroneSize = 270, CoinFlightSeconds = 1.2f;

    static readonly Vec2 Middle = new(0, 10);

    public IEnumerator<Wait> Execute(Drone drone, Action confirm, Action end, string sum)
    {
        var outcome = new Outcome(isAccepted =>
        {
            if (isAccepted) confirm();
        });
        OpenOnWorld();

        // It may have flown off while its scene waited for the stage.
        drone.Show(isOnCenter: false);
        drone.Stop();
        yield return Wait.Frame;

        // Must be read before SetParent, since the way back needs the old parent and scale.
        var (sky, scale) = (drone.Parent ?? World.Root, drone.Scale);
        var stand = Stand(Middle, new(-18, 0, 0), DroneSize);
        drone.SetParent(stand, keepWorldPose: true);
        Controller.ui.DroneCamera = Camera;
        yield return Lift(drone, yaw: 200);

        stand.TweenLocalY(0.07f, 0.9f).Relative().Eased(Ease.InOutSine).Looping(Tween.Forever, Loop.Yoyo);
        Stage.topText.Text = lang["drone_title"];
        Stage.topText.FadeUp(0.4f);
        ShowPrize($"{lang["drone_subtitle"]}\n{Coins(sum)}", Middle, Theme.Orange);
        yield return Stage.ShowButtons(PrizePrompt, AdPlacement.DRONE, lang["yeah"], won: outcome.Win);

        Stage.ribbon.Hide();
        Stage.topText.FadeAway(0.2f);
        if (outcome.IsWon)
        {
            Controller.ui.PullCoins(Stage.ribbon.text.Position.XY, null, outcome.Report, PullCoinType.COIN);
            Stage.Burst(Celebrations.Stars, Screen.Rect.Center + Middle);
            yield return Wait.Seconds(CoinFlightSeconds);
        }

        HideGlowAndRays();
        LightsUp();
        // Picked once, outside the lambda, so that the drone heads for one fixed point.
        var pose = (drone.GetRandomPoint(), Quat.Identity);
        yield return TransformTo(drone, () => pose, scale);

        // The drone has to leave the stand before the stand is destroyed, or it would go with it.
        drone.SetParent(sky, keepWorldPose: true);
        drone.SetLayerOfTree(Layers.Drone);
        Controller.ui.DroneCamera = CameraForwardSmooth.main;
        Stage.container.Active = false;
        stand.Destroy();
        end();
        Analytics.DroneShown(outcome.IsWon, false, Levels.speedFeature.isEnabled);
        Stage.Release();
    }
}

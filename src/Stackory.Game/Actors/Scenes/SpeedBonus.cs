namespace Stackory.Game.Actors;

/// <summary>Offers a minute of building at four times the speed.</summary>
public sealed class SpeedBonus : BoosterOffer
{
    public IEnumerator<Wait> Execute(Action confirm) => Offer(
        new(SkinsController.TV, "x4_speed_speech", new(84, 165), new(542, 422), AdPlacement.SPEED_X4) { Icon = "icons/speed" },
        confirm,
        isAccepted => Analytics.SpeedShown(isAccepted, false));
}

namespace Stackory.Game.Actors;

/// <summary>Offers a manager who holds the button for a minute.</summary>
public sealed class HoldManagerBonus : BoosterOffer
{
    public IEnumerator<Wait> Execute(Action confirm) => Offer(
        new(SkinsController.FINGERMAN, "hold_manager_speech", new(84, 0), new(530, 465), AdPlacement.HOLD_MANAGER)
        {
            Icon = "icons/hold_manager",
            TitleKey = "max_speed",
        },
        confirm,
        Analytics.SendHoldManager);
}

/*
 * Reports how the player answers offers of speed, drones and bonus floors, and what happens to
 * bonus chests. Where an offer can be free, the free case has an event of its own without
 * parameters, and the answer is reported only otherwise. Both forms of BonusShown meet in
 * SendBonus.
 */
namespace Stackory.Game.Services;

// The events of the bonus scenes and offers.
public static partial class Analytics
{
    public static void PressSpeedButton() => SendEvent(EVENT_USER_CLICKS_SPEED_BUTTON);

    public static void SpeedShown(bool isConfirmed, bool isFree)
    {
        // A free speed-up drops isConfirmed, so a refusal cannot be seen in that event.
        if (isFree) SendEvent(EVENT_FREE_SPEED_BUTTON);
        else SendEvent(EVENT_USER_ACCEPTED_SPEED_BUTTON, (PARAM_ACCEPTION, isConfirmed));
    }

    /// <summary>
    /// Null marks the form without skipped and firstTime, which differs from passing false for
    /// both.
    /// </summary>
    public static void BonusShown(string floor, bool isConfirmed, bool isFree, bool isSpeed, int level, int levelsCount) =>
        SendBonus(floor, isConfirmed, isFree, isSpeed, level, levelsCount, skippedAndFirstTime: null);

    /// <summary>The impostor wheel's form.</summary>
    public static void BonusShown(
        string floor, bool isConfirmed, bool isFree, bool isSpeed, int level, int levelsCount, bool skipped, bool firstTime) =>
        SendBonus(floor, isConfirmed, isFree, isSpeed, level, levelsCount, (skipped, firstTime));

    public static void DroneShown(bool isConfirmed, bool free, bool isSpeed)
    {
        if (free) SendEvent(EVENT_FREE_DRONE);
        else SendEvent(EVENT_USER_ACCEPTED_DRONE, (PARAM_ACCEPTION, isConfirmed), (PARAM_IS_SPEED, isSpeed));
    }

    public static void SendHoldManager(bool isAccepted) => SendEvent(EVENT_HOLD_MANAGER, (PARAM_ACCEPTION, isAccepted));

    public static void OddBonusFloorShown(bool isConfirmed, NextFloorType type) =>
        SendEvent(EVENT_ODD_SHOWN, (PARAM_ACCEPTION, isConfirmed), (PARAM_LAYOUT, EventValue.Name(type)));

    public static void BonusChestFalled() => SendEvent(EVENT_BONUS_CHEST_FALLED);

    public static void BonusChestClicked() => SendEvent(EVENT_BONUS_CHEST_CLICKED);

    static void SendBonus(
        string floor, bool isConfirmed, bool isFree, bool isSpeed, int level, int floors, (bool, bool)? skippedAndFirstTime)
    {
        if (isFree)
        {
            SendEvent(EVENT_FREE_CHEST);
            return;
        }

        // Null becomes (false, false) here, which only fills the list below; those two values are
        // cut off before sending.
        var (skipped, firstTime) = skippedAndFirstTime.GetValueOrDefault();
        ReadOnlySpan<(string, EventValue)> parameters =
        [
            (PARAM_FLOOR, floor), (PARAM_ACCEPTION, isConfirmed), (PARAM_IS_SPEED, isSpeed),
            (PARAM_LEVEL, level), (PARAM_FLOORS_COUNT, floors), (PARAM_SKIPPED, skipped), (PARAM_FIRST_TIME, firstTime),
        ];
        // The cut counts from the end: null sends the first five of seven parameters. Skipped and
        // first time must therefore stay last in the list.
        SendEvent(EVENT_BONUS_FLOOR, skippedAndFirstTime is null ? parameters[..^2] : parameters);
    }
}

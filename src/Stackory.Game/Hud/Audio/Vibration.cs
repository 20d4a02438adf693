/*
 * Turns game events into gamepad rumble: each event method picks a fixed pulse and passes it to
 * Give, which drops it while enabled is false and otherwise sends it to the current host's device.
 */
namespace Stackory.Game.Hud;

/// <summary>Touch feedback, through a gamepad's rumble.</summary>
public static class Vibration
{
    static readonly PerRun<bool> isEnabled = new(() => true);

    /// <summary>
    /// Strength comes first, then seconds: Light rumbles at 0.25 for 0.04 seconds.
    /// </summary>
    static readonly Pulse Selection = new(0.12f, 0.03f), Light = new(0.25f, 0.04f);
    static readonly Pulse Medium = new(0.5f, 0.06f), Heavy = new(0.9f, 0.1f);
    static readonly Pulse Warning = new(0.4f, 0.18f), Plain = new(0.6f, 0.3f);

    readonly record struct Pulse(float Strength, float Seconds);

    public static bool enabled { get => isEnabled.Value; set => isEnabled.Value = value; }

    public static void Block(bool isHold) => Give(isHold ? Light : Selection);
    public static void Accept() => Give(Light);
    public static void Deny() => Give(Selection);
    public static void FloorFinished() => Give(Plain);
    public static void QueueIsEmpty() => Give(Warning);
    public static void SelectFloorType() => Give(Selection);
    public static void Close() => Give(Selection);
    public static void Build() => Give(Medium);
    public static void Upgrade() => Give(Medium);
    public static void Evolve() => Give(Heavy);

    static void Give(Pulse pulse)
    {
        // The switch is read for each pulse, so turning it off silences the next one but does not
        // stop one already sent.
        if (enabled) Host.Current.Device.Rumble(pulse.Strength, pulse.Seconds);
    }
}

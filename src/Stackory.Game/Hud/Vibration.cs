/*
 * Gives game events one static place to ask for a vibration. The calls have empty bodies and do
 * not consult enabled, which starts false and just keeps what is assigned.
 */
namespace Stackory.Game.Hud;

public static class Vibration
{
    public static void Block(bool isHold) { }
    public static void Accept() { }
    public static void FloorFinished() { }
    public static void QueueIsEmpty() { }
    public static void SelectFloorType() { }
    public static void Close() { }
    public static void Deny() { }
    public static void Upgrade() { }
    public static void Build() { }
    public static void Evolve() { }

    public static bool enabled { get; set; }
}

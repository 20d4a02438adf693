/*
 * Answers requests for bonus scenes within the call itself, with no scene in between. Methods that
 * take an Action<bool> pass it false; the chest and the drone call end and leave confirm alone.
 * The other requests do nothing with their arguments, so callers cannot count on a callback from
 * them.
 */
namespace Stackory.Game.Hud;

/// <summary>The dialog stage, on which the tutorial and the bonus scenes play.</summary>
public sealed partial class TutorialController : Component
{
    public const int FIRST_HALL = 1;
    public bool IsDroneClicked;
    /// <summary>
    /// The callback runs before this returns, so the caller's own state must be ready before the
    /// call.
    /// </summary>
    public void ShowCatBonus(Node cage, CharacterInfo character, int level, Action<bool> end) => end(false);
    public void ShowDuckgirlBonus(Node npc, CharacterInfo character, int level, Action<bool> end) => end(false);
    public void ShowImposters(CharacterInfo character, int level, Action<bool> end) => end(false);
    public void ShowEndPortal(List<Node> frames, BlockInfo info, Node anchor, CharacterInfo character, int level, Action<bool> end) => end(false);
    public void ShowChestBonus(Node chest, string name, Action confirm, Action end, string sum) => end();
    public void ShowDrone(Drone drone, Action confirm, Action end, string sum) => end();
    public void ShowHoldManager(Action confirm) { }
    public void ShowSpeed(Action confirm) { }
    public void ShowNewCharacter(CharacterInfo character, int level, Action? end) { }
    public void StartScrollTutorial() { }
    public void ShowOddFloorBonus(OddFloor floor, Action<bool> confirm) => confirm(false);
    public void StartTutor(int steps, Widget fastBuild, Widget fastUpgrade, Widget floorQueue, Widget currentFloorProgress, Widget currentFloorIcon, int count, Drone drone) { }

    /// <summary>
    /// Callers reach the stage through Controller.tutorial, so it must be created before they do.
    /// </summary>
    protected override void OnCreate() => Controller.tutorial = this;
}

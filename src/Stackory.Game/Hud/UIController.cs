/*
 * Gives the game one object to call for everything on the main screen, reached through
 * Controller.ui once OnCreate has run. The Show, Hide, Set and Update methods have empty bodies,
 * so they neither draw nor keep what they are given. The queries return fixed or freshly made
 * values, apart from the floor preview and the counter's ray, which come from the resources and
 * the camera. PullCoins is the one method that calls back, and it does so after a delay.
 */
using System.Text;

namespace Stackory.Game.Hud;

/// <summary>The main screen.</summary>
public sealed partial class UIController : Component
{
    /// <summary>
    /// Holds a way to make the builder, not the builder itself. The property below hands out Value
    /// without clearing it, so a user should not count on finding it empty.
    /// </summary>
    static readonly PerRun<StringBuilder> sharedBuilder = new(() => new());

    /// <summary>The one builder in which labels and phrases are assembled. Take its text before anything else uses it.</summary>
    public static StringBuilder stringBuilder => sharedBuilder.Value;

    /// <summary>
    /// Both this and timeToAd are built with the controller, before OnCreate publishes it, so
    /// whoever comes through Controller.ui finds them in place.
    /// </summary>
    public readonly Map map = new();
    public readonly TimeToAd timeToAd = new();
    /// <summary>
    /// Constantly false, as is IsTournamentPopupShow, so a caller that waits for menus to close
    /// goes straight on.
    /// </summary>
    public bool AreUpgradesOrMapOrBuildMenusShown() => false;
    public bool IsTournamentPopupShow() => false;
    /// <summary>
    /// The same text for every index: a hex string with a leading #, not a Color.
    /// </summary>
    public string GetLightColor(int index) => "#fff";
    /// <summary>
    /// The index goes into floorsIcons unchecked, so it must be one that exists there, and
    /// Controller.resources must be set before the first call.
    /// </summary>
    public Sprite GetFloorPreview(int index) => Controller.resources.floorsIcons[index].medium;
    public float GetTapProgressEllapsedTime() => 0;
    public Vec2 GetLastShopClickedItemPosition() => default;
    /// <summary>
    /// Makes a new object on each call whatever the slot, so a change made to one result does not
    /// show in the next.
    /// </summary>
    public FastNewFloor GetFastFloorByIndex(int slot) => new();
    /// <summary>
    /// The callback comes 1.2 seconds later whatever the start, set or type, so the code after this
    /// call runs first. What must wait for the coins belongs in the callback.
    /// </summary>
    public void PullCoins(Vec2 start, HashSet<int>? set, Action callback, PullCoinType type) => this.After(1.2f, callback);
    public void ActivateHoldManager(float timer) { }
    public void AddToFloorsQueue(int index, Image? icon, bool isAnim) { }
    public void AddAsFirstToFloorsQueue(OddFloor floor) { }
    public void RemoveFirstFromTheQueue(bool animated) { }
    public void ChangeFastBuildButtons(TypeFloor?[] types) { }
    public void CheckBoughtGod() { }
    public void CloseShop() { }
    /// <summary>
    /// Worked out anew on each read, half-way across the viewport and at 0.95 of its height, so it
    /// follows the camera. A stored copy goes stale once the camera moves.
    /// </summary>
    public Ray pointsCounterPos => CameraForwardSmooth.main.ViewportToRay(new(0.5f, 0.95f));
    /// <summary>
    /// The index makes no difference: each counter shares the ray of the points counter.
    /// </summary>
    public Ray GetCounterPos(int index) => pointsCounterPos;
    public void ShowCointText(Vec3 position, double v) { }
    public void ShowResourceText(Vec3 position, double v, int index) { }
    public void UpdateBlocksMaterial(Material material) { }
    public void HoldOn() { }
    public void HoldOff() { }
    public void ShowBoostActivated() { }
    public void DisableAds(bool disable) { }
    public void DisableSpeedButtonAndSetTimer(float time) { }
    public void FillCurrentFloorProgress(int falledBlocks, int count) { }
    public void FirstOpen(int index, TypeFloor type, double multiplier) { }
    public void HideGlobalProgress() { }
    public void HideLandmarkIcon() { }
    public void HideLoading() { }
    public void HideMapAlert() { }
    public void HideParticlesPopup() { }
    public void HideScreenUI(bool withEye) { }
    public void HideTapHint() { }
    public void HideTapProgress() { }
    public void HideTournament() { }
    public void HideTournamentWinPopup() { }
    public void PauseHoldManagerButton() { }
    public void ResumeHoldManagerButton() { }
    public void PauseSpeedButton() { }
    public void ResumeSpeedButton() { }
    public void Reset() { }
    public void SetGlobalProgress(float progress, int floors, int milestoneId) { }
    public void SetLevelsCounter(int count) { }
    public void SetNextGlobalProgressIcon(int order) { }
    public void SetScrollIcon(ScrollIcon icon, int counter) { }
    public void SetTapProgress(float progress) { }
    public void SetTournamentOffline(bool offline) { }
    public void ShowDoubleSpeedTimer() { }
    public void HideDoubleSpeedTimer() { }
    public void ShowForeverGlobalProgress() { }
    /// <summary>
    /// Empty, so a loop over it does nothing, but reading any index throws. Check the length first.
    /// </summary>
    public readonly Image[] droneLights = [];
    public void DroneLights(IReadOnlyList<Node> propellers) { }
    public void ShowFreeDroneCoins(Vec3 position, double reward) { }
    public void ShowHintToBuild(int slot) { }
    public void ShowHoldManagerButton() { }
    public void ShowLoading() { }
    public void ShowMapAlert() { }
    /// <summary>
    /// Neither overload calls closed, so nothing that has to happen may hang on it. The same goes
    /// for the callbacks of the popups further down.
    /// </summary>
    public void ShowMilestoneLandmarkPopup(Milestones.Milestone milestone, Action<Vec2> closed) { }
    public void ShowMilestoneLandmarkPopup(Landmark landmark, Action<Vec2> closed) { }
    public void ShowNextLandmark(int index, float height) { }
    public void ShowNextLandmarkText(int floors) { }
    public void ShowNotEnoughCoins() { }
    public void ShowNotEnoughResources(int index, double count, double need) { }
    public void ShowFullFloorsQueue() { }
    public void ShowOddFloorPopup(OddFloor floor, Action confirm) { }
    public void ShowOfflineProgress(double points, double[] resources, double multiplier, Action<OfflineProgress.ClickAction, Vec2> confirmed) { }
    public void HideOfflineProgress() { }
    public void ShowParticlesPopup() { }
    public void ShowScreenUI(bool withEye) { }
    public void ShowSpeedButton() { }
    public void ShowTapChallengeAnnounce() { }
    public void ShowTapChallengeEndPopup(bool win, double reward, CharacterInfo? character, int level, Action<Vec2> top, Action<Vec2> bottom) { }
    public void HideTapChallengeEndPopup() { }
    public void ShowTapHint(float delay) { }
    public void ShowTapProgress(float time, float delay) { }
    public void ShowTasksAlert() { }
    public void HideTasksAlert() { }
    public void ShowTournament() { }
    public void ShowTournamentButton() { }
    public void HideTournamentButton() { }
    public void ShowTournamentWinPopup(int place, Action<Vec2> claim) { }
    public void SpeedOn() { }
    public void SpeedOff() { }
    public void StartTutorial(int steps, TutorialController tutorial, int stepsAll, Drone drone) { }
    public void TapChallengeOff() { }
    public void TapChallengeOn() { }
    public void UpdateCanBuy(int index, double[] resources, TypeFloor[] types) { }
    public void UpdateCanBuy(double[] resources, TypeFloor[] types) { }
    public void UpdateCanUpgrade() { }
    public void UpdateCurrentFloorProgress(int index) { }
    public void UpdateCurrentFloorProgressAndIcon(int index) { }
    public void UpdateFastUpgrade(TypeFloor min, double multiplier, bool isAd) { }
    public void UpdateHard(int hard) { }
    public void UpdateLandmarks(float[] heights) { }
    public void UpdateNextForUnlock(TypeFloor? type) { }
    public void UpdatePoints(double points) { }
    public void UpdateResource(int index, double stock, double[] resources) { }
    public void UpdateResources(double[] resources) { }
    public void UpdateTasks(TaskInfo[] tasks) { }
    public void ShowMissionCompletedToast() { }
    public void UpdateTypes(TypeFloor[] types, double[] resources, double multiplier) { }

    protected override void OnCreate() => Controller.ui = this;
}

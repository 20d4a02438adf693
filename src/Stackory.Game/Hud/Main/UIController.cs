using System.Text;

namespace Stackory.Game.Hud;

/// <summary>The main screen. It owns every menu and popup, and the rest of the game changes what they show through it.</summary>
public sealed partial class UIController : Node
{
    static readonly PerRun<StringBuilder> sharedBuilder = new(() => new());

    static readonly string[] colors = ["#C6F3C4", "#FFFFCA", "#C8FCFF", "#FFE3BB", "#FAD8FF", "#CCF8EE", "#C3D6FD", "#EFFFD8"];
    static readonly string[] colorsBack = ["#92FF2A", "#FFEB20", "#00AAFF", "#FF9600", "#D54EFF", "#21FFCC", "#627BFF", "#AFFF00"];

    /// <summary>The one builder in which labels and phrases are assembled. Take its text before anything else uses it.</summary>
    public static StringBuilder stringBuilder => sharedBuilder.Value;

    static Camera MainCamera => CameraForwardSmooth.main;

    /// <summary>A floor type's light tint, for a colour tag.</summary>
    public static string GetLightColor(int index) => colors[index];

    /// <summary>A floor type's strong colour, for a colour tag.</summary>
    public static string GetBackColor(int index) => colorsBack[index];

    public static Sprite GetFloorPreview(int index) => Controller.resources.floorsIcons[index].medium;

    /// <summary>Forgets what belongs to one location.</summary>
    public void Reset()
    {
        floorsQueue.Reset();
        foreach (var resource in resources) resource.Hide();
        SetResourcesCount(0);
        if (tasksAlert.Active) tasksAlert.Hide();
    }

    public void StartTutorial(TutorialController tutor, int count) =>
        tutor.StartTutor(GetFastFloorByIndex(0), fastUpgrade, [floorsQueue, floorDial, floorsQueue.currentFloorIcon], count);

    protected override void OnCreate() => Controller.ui = this;

    protected override void OnFirstFrame()
    {
        textPointPool.PrepopulateBlockPool(FloatingAmounts);
        floorsQueue.SetEndWorldPosition(currentFloorProgress.Position);
        WireButtons();
        Localize();
    }

    protected override void Update()
    {
        FollowMultiplier();
        HideIdleDroneLights();
        ShowWaitingPopup();
    }

    protected override void LateUpdate() => ShowPendingPoints();

    void Localize()
    {
        announce.SetText(Words.CHALLENGE, Words.TAP_FASTER);
        missionCompletedToast.Localize();
        fastBuildLockedNewText.Text = Words["new"];
        fastBuildLockedNewTag.Size = new(fastBuildLockedNewText.PreferredWidth + 25, 62);
    }
}

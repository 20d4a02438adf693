/*
 * Opens, closes and fills the map. Init writes names, heights and reached milestones from the
 * settings, and later calls switch Earth and the Moon between a button and a note. Show slides the
 * panel in and places the traveller by the game's progress; Hide reverses the slide and switches
 * the map off at its end. Taps on those two planets are passed to the game.
 */
namespace Stackory.Game.Menus;

/// <summary>The way from Earth to Mars, on a panel that slides in from the left. Its planets switch the location.</summary>
public sealed partial class Map : Widget
{
    const float PanelWidth = 900, SlideTime = 0.3f;
    const int MoonFloors = 1000;

    /// <summary>The rocket stops short of a path's end, where it would hide the planet's name and button.</summary>
    const float NearestApproach = 0.87f;

    /// <summary>Earth, and then each milestone by its id.</summary>
    static readonly Vec2[] positions =
    [
        new(726, 116.3f), new(411, 751), new(499, 1361), new(292.8f, 1875.4f),
        new(632.1f, 2684.8f), new(317.7f, 3367), new(630, 4000),
    ];

    /// <summary>How far along the paths each of those lies: up to 1 on the first path, up to 2 on the second.</summary>
    static readonly float[] milestonesPaths = [0, 0.37f, 0.723f, 1, 1.357f, 1.701f, 2];

    /// <summary>Shows a game state in place of the one before.</summary>
    public void Init(SettingsV2 settings)
    {
        earth.Setup(Words["earth"], FloorsText(0));
        foreach (var (index, location) in Milestones.milestones.Index())
        {
            // A location the settings don't have yet counts as having no floors.
            var built = settings.locations.ElementAtOrDefault(index)?.floorsHistory.Count ?? 0;
            // The last milestone of a location is its planet, which has no milestone item and is
            // set up after this loop.
            foreach (var milestone in location[..^1])
            {
                milestones[milestone.id].Setup(milestone.end, milestone.name, Controller.resources.milestonesIcons[milestone.id]);
                // Reached at exactly its last floor: with an end of 50, 49 floors leave it locked
                // and 50 unlock it.
                milestones[milestone.id].SetEnabled(built >= milestone.end);
            }
            (index == 0 ? moon : mars).Setup(location[^1].name, FloorsText(location[^1].end));
        }
        // Has to follow the loop, where Setup writes a floor count into the same note.
        mars.ShowDisabledText(Words.COMING_SOON);
    }

    public void Show()
    {
        // Active stays true until Hide's slide has ended, so a call during that slide is ignored
        // too.
        if (Active) return;

        (Active, panel.IgnoresPointer, backField.Interactable) = (true, false, true);
        (close.Alpha, panel.AnchoredX) = (0, -PanelWidth);
        // The cross fades in only once the panel has arrived.
        panel.TweenAnchoredX(0, SlideTime).OnComplete(() => close.TweenAlpha(1, SlideTime));
        ShowProgress();
        Ui.HideScreenUI(false);
        darker.Show();
        Sound.PlayOpenMenu();
    }

    public void Hide()
    {
        // Ends an opening that is still under way, which would pull the panel and the cross the
        // other way.
        StopMoving();
        (panel.IgnoresPointer, backField.Interactable) = (true, false);
        close.TweenAlpha(0, SlideTime);
        // Switched off only after the slide, since the panel would otherwise vanish at once.
        panel.TweenAnchoredX(-PanelWidth, SlideTime).OnComplete(() => Active = false);
        Ui.ShowScreenUI(false);
        darker.Hide();
        Sound.PlayCloseMenu();
    }

    public void HideImmediately()
    {
        // Stops a slide in progress, so that it doesn't go on moving the panel after the map is
        // off.
        StopMoving();
        (darker.Active, Active) = (false, false);
        Ui.ShowScreenUI(false);
    }

    /// <summary>
    /// Ids without a milestone item, such as those of the planets, are passed over.
    /// </summary>
    public void Unlock(int id) => milestones.GetValueOrDefault(id)?.SetEnabled(true);

    public void ShowMoonButton(string text, bool canClick, MapPlanetItem.ButtonSprite sprite) =>
        moon.ShowButton(canClick, text, sprite);

    public void ShowMoonFloors() => moon.ShowDisabledText(FloorsText(MoonFloors));

    public void HideMoonButton() => moon.ShowDisabledText(Words.YOU_ARE_HERE);

    public void ShowEarthButton() => earth.ShowButton(true, Words.PLAY, MapPlanetItem.ButtonSprite.GREEN);

    public void HideEarthButton() => earth.ShowDisabledText(Words.YOU_ARE_HERE);

    /// <summary>
    /// Mars gets no handler: Init leaves it with a note in place of its button.
    /// </summary>
    protected override void OnCreate()
    {
        backField.Clicked += Hide;
        close.Clicked += Hide;
        earth.button.Clicked += EarthButtonClicked;
        moon.button.Clicked += MoonButtonClicked;
    }

    static void EarthButtonClicked() => Controller.game.EarthClicked();

    static void MoonButtonClicked() => Controller.game.MoonClicked();

    static string FloorsText(int floors) => LocalizationHelper.GetFloorsCountText(floors).ToString();

    void ShowProgress()
    {
        var (id, fraction) = Controller.game.GetGlobalProgress();
        // The id is the milestone being built toward, so it must be at least 1. Id 2 at half way
        // gives 0.37 to 0.723, about 0.547; an id past the table gives 2, both paths complete.
        var way = id < milestonesPaths.Length ? Maths.Lerp(milestonesPaths[id - 1], milestonesPaths[id], fraction) : paths.Length;
        foreach (var (index, path) in paths.Index())
        {
            path.targetOffset = Maths.Clamp01(way - index);
            // The last path reached decides the traveller's place: at 1.529 the first path is full
            // and the traveller stands at 0.529 on the second.
            if (way >= index) traveller.AnchoredPosition = path.PointAt(MathF.Min(path.targetOffset, NearestApproach));
        }
        // Comes after the loop, because it scrolls to where the traveller has just been put.
        scroll.ScrollTo(traveller);
    }

    void StopMoving()
    {
        panel.KillTweens();
        close.KillTweens();
    }
}

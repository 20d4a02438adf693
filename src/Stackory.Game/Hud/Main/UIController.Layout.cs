/*
 * Builds the whole HUD once, in the constructor, as five canvases: main screen, menus, popups,
 * toasts and loading. Widgets with a field initializer exist before the constructor body runs and
 * are only placed there, while the others are created in the tree and stored through out
 * parameters or As. Within a canvas, later children are drawn over earlier ones, so the order of
 * the entries matters. Once the trees stand, the constructor fills the containers with pooled
 * icons, resource counters, quick build buttons and drone lights.
 */
namespace Stackory.Game.Hud;

public sealed partial class UIController
{
    /// <summary>
    /// Must be at least 2, because CreateFastBuildRow divides the row's width by fastCount - 1.
    /// </summary>
    public const int fastCount = 5;

    const float MenuButtonSide = 136;

    // More than the margin below the canvas in a window of any shape, the narrowest on the tallest display included.
    const float DockBelow = 100_000;

    public readonly Button addNewFloor, upgrades, openSettings, coinsShopButton, gemsShopButton;
    public readonly IconButton charactersButton, shopButton, tasksButton, mapButton, viewButton;
    public readonly DoubleMoneyButton doubleMoneyButton = new();
    public readonly SpeedButton speedButton = new();
    public readonly HoldManagerButton holdManager = new();
    public readonly TournamentButton tournamentButton = new();
    public readonly DoubleSpeedTimer doubleSpeedTimer = new();
    public readonly TimeToAd timeToAd = new();

    public readonly Widget topContainer, bottom;
    public readonly CounterText counter;
    public readonly CounterTextInt hardCounter;
    public readonly Label floorsCounter;
    public readonly FloorsQueue floorsQueue;
    public readonly Image currentFloorProgress;
    public readonly FastNewFloors fastNewFloors;
    public readonly FastUpgrade fastUpgrade = new();
    public readonly GlobalProgress globalProgress = new();
    public readonly TapProgress tapProgress = new();
    public readonly TasksAlert tasksAlert = new();
    public readonly NewFloorType newFloorType = new();

    public readonly BuildMenu buildMenu = new();
    public readonly FloorTypeUpgrades floorTypesUpgrades = new();
    public readonly Map map = new();
    public readonly Shop shop = new();

    public readonly SettingsPopup settingsPopup = new();
    public readonly CharactersMenu charactersMenu = new();
    public readonly DoubleMoneyPopup doubleMoneyPopup = new();
    public readonly TasksPopup tasksPopup = new();
    public readonly TournamentPopup tournamentPopup = new();
    public readonly TournamentWinPopup tournamentWinPopup = new();
    public readonly OfflineProgress offlineProgress = new();
    public readonly MilestoneLandmarkPopup milestoneLandmarkPopup = new();
    public readonly TapChallengePopup tapChallengePopup = new();
    public readonly AndroidRateUsPopup androidRateUsPopup = new();
    public readonly ConsentPopup consentPopup = new();

    public readonly NotEnoughPopup notEnoughPopup = new();
    public readonly SaveAlert saveAlert = new();
    public readonly MissionCompletedToast missionCompletedToast = new();
    public readonly Loading loading = new();

    readonly Canvas mainScreen, toasts;
    /// <summary>
    /// Empty parents that are filled from code. Floating amounts go into gamePoints, reward icons
    /// into coinsContainer and the stock counters into resourcesContainer. droneLightsContainer
    /// does not stay put: setting DroneCamera moves it to gamePoints or to toasts.
    /// </summary>
    readonly Widget gamePoints, resourcesContainer, coinsContainer, droneLightsContainer;
    readonly Image floorDial, pointsCounterIcon, hardCounterIcon, bonusIcon, fastBuildLockedNewTag, shot;
    readonly Label fastBuildLockedNewText, viewButtonText;
    readonly Image viewButtonTextBackground;
    readonly Badge mapAlert;
    readonly SideButtons rightButtons;
    readonly Darker darkBackground = new(), darkerOverUI = new();
    readonly GodRays vignette = new("fx/vignette") { toScale = 1.08f, alphaSpeed = 5 };
    readonly GodRays godRays = new("fx/speed_lines") { scaleSpeed = 9, alphaSpeed = 7, sign = false, toScale = 1.25f };
    readonly Celebration celebration = new();
    readonly Announce announce = new();
    readonly Hand tapHand = new(isFast: true);
    /// <summary>
    /// One instance serves each free drone reward: ShowFreeDroneCoins hides it, moves it and shows
    /// it again, so a new reward replaces the one on screen.
    /// </summary>
    readonly DroneTextPoint droneCoins = new();

    /// <summary>
    /// The order of the steps matters: the trees come first because they assign the container
    /// fields, and the calls at the end add children to those containers.
    /// </summary>
    public UIController()
    {
        // Made ahead of the tree because its parts are needed in two places: the tag itself hangs
        // in the dock, and its price label goes to the quick build row at the end.
        var tag = PriceTag(out var price, out fastBuildLockedNewTag, out fastBuildLockedNewText);
        // Shared by two owners: the queue receives it as the icon of the current floor, while the
        // dial holds it as a child, drawn over the progress ring.
        var currentFloorIcon = new Image("icons/build").Sized(102);
        mainScreen = new(CanvasOrder.Main)
        {
            godRays,
            vignette,
            new Widget().Stretched().As(out gamePoints),
            new Widget().Stretched().As(out droneLightsContainer),

            new FloorsQueue(currentFloorIcon).Pinned(Anchor.TopLeft, 190, -114).As(out floorsQueue),
            new Image(out floorDial, "ui/ring_back")
            {
                new Image(out currentFloorProgress, "ui/ring") { FillKind = FillKind.Ring, Fill = 0 }.Sized(180),
                currentFloorIcon,
                new Image(out bonusIcon, "icons/bonus").Sized(80).At(0, 2).Hidden(),
            }.Sized(198).At(Anchor.TopLeft, 112, -118),
            new TextTag(Theme.Purple, new(out floorsCounter, Theme.Caption), margin: 22)
                .Sized(330, 92).Pinned(Anchor.TopRight, -22, -128),
            new IconButton(Theme.Blue, "icons/settings").Sized(104).At(Anchor.TopRight, -68, -64).As<Button>(out openSettings),

            globalProgress,
            doubleMoneyButton.At(Anchor.TopLeft, DoubleMoneyX, -465),
            new IconButton(out viewButton, Theme.Teal, "icons/eye")
            {
                new Image(out viewButtonTextBackground, "ui/badge") { new Label(out viewButtonText, Theme.Small).Stretched(8) }
                    .Sized(84, 60).At(Anchor.TopRight, -8, -12).Hidden(),
            }.Sized(MenuButtonSide).At(Anchor.BottomLeft, ViewButtonX, 490),
            MenuButton(out tasksButton, Theme.Orange, "icons/missions", y: -460),
            MenuButton(out shopButton, Theme.Pink, "icons/shop", y: -615),
            MenuButton(out charactersButton, Theme.Purple, "icons/characters", y: -770),
            new SideButtons(speedButton, holdManager, tournamentButton, doubleSpeedTimer)
                .Pinned(Anchor.BottomRight, 0, 415).As(out rightButtons),

            new Widget
            {
                // It reaches below the screen, so that the overshoot of its slide shows no gap.
                new Image("ui/dock").Covering().Stretched(-12, 0, -12, -80).Blocking(),

                // A window taller than the canvas has world below it, and the dock runs on down to the window's edge.
                new Image("ui/square").Tinted(Theme.Night).Covering().Across(Anchor.Bottom, height: DockBelow, y: -DockBelow)
                    .Blocking().BeyondCanvas(),
                DockButton(out addNewFloor, Theme.Green, "icons/build", x: -462),
                fastUpgrade,
                DockButton(out upgrades, Theme.Blue, "icons/upgrade", x: 462),
                tag,
            }.Across(Anchor.Bottom, height: 400).As(out bottom),

            timeToAd.At(Anchor.Bottom, 0, 460),
            tapProgress,
            tapHand.At(60, -260).Hidden(),
            announce,
            droneCoins,
        };

        // The resource row and the balances come after darkBackground, so they are drawn over it,
        // and before the menus, which are drawn over them. topContainer holds both balances, so
        // they can be handled as one.
        var menus = new Canvas(CanvasOrder.Menus)
        {
            darkBackground,
            new Image(Theme.Pill).Sized(0, 128).Pinned(Anchor.TopLeft, 22, -234).As<Widget>(out resourcesContainer),
            new Widget
            {
                Balance(out coinsShopButton, out pointsCounterIcon, "icons/coin", counter = new(), x: 262, width: 380),
                Balance(out gemsShopButton, out hardCounterIcon, "icons/gem", hardCounter = new(), x: 700, width: 286),
            }.Across(Anchor.Top, height: 125).As(out topContainer),
            buildMenu,
            floorTypesUpgrades,
            map,
            shop,
        };

        // newFloorType comes before darkerOverUI and is therefore drawn beneath it, while the
        // popups that follow are drawn above it.
        var popups = new Canvas(CanvasOrder.Popups)
        {
            newFloorType, darkerOverUI, celebration, settingsPopup, charactersMenu, doubleMoneyPopup, tasksPopup, tournamentPopup,
            tournamentWinPopup, offlineProgress, milestoneLandmarkPopup, tapChallengePopup, androidRateUsPopup, consentPopup,
        };

        // coinsContainer comes first, so flying reward icons pass beneath the toasts and alerts of
        // this canvas. The camera flash is last and fills the window; TakeShot brings it to the
        // front again, because other children may have been added since.
        toasts = new(CanvasOrder.Toasts)
        {
            new Widget().Stretched().As(out coinsContainer),
            notEnoughPopup,
            missionCompletedToast,
            saveAlert,
            touchMarker,
            new Image(out shot, "ui/square").Stretched().FillingWindow().Hidden(),
        };

        Add(mainScreen, menus, popups, toasts, new Canvas(CanvasOrder.Loading) { loading });
        tasksButton.Add(tasksAlert);
        mapButton = new IconButton(Theme.Green, "icons/map") { new Badge(out mapAlert).Scaled(0.8f).Hidden() }.Sized(100);
        // Needs globalProgress in place, as the map button starts out beneath that bar.
        PlaceMapButton(globalProgress, UnderTheBar);
        // Uses gamePoints as the parent of the floating amounts, so it has to follow the main
        // screen's tree.
        textPointPool = new(() => new(), gamePoints);
        // Kept as one delegate, so that Fly can hand it to each timeline without creating a new
        // one per icon.
        landFlightIcon = LandFlightIcon;
        // Fills coinsContainer, which exists only once the toasts canvas has been built.
        MakeFlightIcons();
        hideDarkerOverUI = HideDarkerOverUI;
        MakeMilestoneShowings();
        // Adds one hidden counter per floor type to resourcesContainer; each appears when its type
        // is open.
        resources = CreateResourceCounters();
        fastNewFloors = CreateFastBuildRow(price);
        droneLights = CreateDroneLights();
    }

    /// <summary>
    /// Stores the button through the out parameter and returns it as well, so one call in the tree
    /// both fills the field and places the button. The y values are 155 apart, which leaves a gap
    /// of 19 between buttons of side 136.
    /// </summary>
    static IconButton MenuButton(out IconButton button, Hue hue, string icon, float y) =>
        button = new IconButton(hue, icon).Sized(MenuButtonSide).At(Anchor.TopRight, MenuButtonX, y);

    /// <summary>
    /// Measures x from the middle of the dock, so -462 and 462 put the two buttons at mirrored
    /// places, with the quick upgrade in the same row of entries between them.
    /// </summary>
    static Button DockButton(out Button button, Hue hue, string icon, float x) =>
        new Button(out button, hue.Button) { new Image(icon).Sized(108).At(0, 8), new ButtonAnimation() }
            .Sized(152, 160).At(Anchor.Bottom, x, 296);

    /// <summary>A currency's counter: its icon on the left end, and on the right a plus that leads to the shop.</summary>
    static Button Balance(out Button button, out Image icon, string sprite, Label amount, float x, float width) =>
        new Button(out button, Theme.Pill)
        {
            amount.Stretched(58, 6, 76, 6),
            new Image(out icon, sprite).Sized(100).At(Anchor.Left, 6),
            new Image(Theme.Green.Round) { new Image("icons/plus").Sized(44).At(0, 3) }.Sized(72).At(Anchor.Right, -38),
        }.Sized(width, 80).Pinned(Anchor.Left, x);

    /// <summary>The price that hangs on the quick button of the next type to unlock.</summary>
    static Image PriceTag(out Label price, out Image newTag, out Label newText) => new Image(Theme.Orange.Tag)
    {
        new Label(out price, Theme.Small).Stretched(10, 2, 10, 6),
        new Image(out newTag, Theme.Red.Tag) { new Label(out newText, Theme.Small).At(0, 2) }
            .Pivoted(Anchor.Right).At(100, 146).Scaled(0.75f),
    }.Sized(190, 54).Hidden();

    /// <summary>
    /// Needs bottom to be assigned already, since the buttons become its children and its width
    /// sets their spacing.
    /// </summary>
    FastNewFloors CreateFastBuildRow(Label price)
    {
        var row = new FastNewFloors(fastCount, price);
        for (var i = 0; i < fastCount; i++)
        {
            var button = bottom.Add(new FastNewFloor().Hidden());
            // The distance between the centres of the first and last button, leaving 40 free at
            // each end of the dock.
            var span = bottom.Width - 80 - button.Width;
            // Spreads the centres evenly around the middle: a span of 800 gives -400, -200, 0, 200
            // and 400.
            var x = span / (fastCount - 1) * i - span / 2;
            var well = bottom.Add(new Image(Theme.DarkInset).Sized(button.Width - 24).At(Anchor.Bottom, x, 100));
            // Takes the button's place among the siblings, so the well is drawn behind it. The
            // button starts hidden but the well does not, so an unused slot shows as an empty
            // inset.
            well.SiblingIndex = button.SiblingIndex;
            row.Set(i, button.At(Anchor.Bottom, x, 100));
        }
        return row;
    }
}

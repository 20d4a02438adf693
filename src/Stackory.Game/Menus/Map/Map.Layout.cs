/*
 * Builds the map: a tall sky in a scroll view, with two paths, the milestones, the planets and the
 * traveller on one route. Places and path shares come from the tables in the other half of the
 * class, indexed by id. A new milestone therefore needs an entry in both tables and a place in the
 * route, or Init won't find its item.
 */
namespace Stackory.Game.Menus;

public sealed partial class Map
{
    const float SkyHeight = 4560, GroundMargin = 90;

    public readonly Button backField, close;
    public readonly MapPlanetItem earth, moon, mars;
    public readonly ScrollView scroll;

    /// <summary>By id, without the milestones that are planets.</summary>
    internal readonly Dictionary<int, MapMilestoneItem> milestones = [];
    /// <summary>
    /// Each path counts its shares from its own start, so a table value of 1.357 becomes 0.357 on
    /// the second.
    /// </summary>
    internal readonly CurveMesh[] paths =
        [Path(0, Milestones.MOON, launchPad: new(-40, 220)), Path(Milestones.MOON, Milestones.MARS, launchPad: new(0, 310))];

    readonly Darker darker;
    readonly Widget panel, traveller;

    public Map()
    {
        // The margin lifts the whole route, so paths, planets and milestones stay aligned when it
        // changes.
        var route = new Widget
        {
            paths[0],
            paths[1],
            Milestone(Milestones.CLOUDS),
            Milestone(Milestones.SPACE),
            Milestone(Milestones.MOON_ATMOSPHERE),
            Milestone(Milestones.MOON_ORBIT),
            Planet("planets/earth", 560, Theme.Blue, 0).As(out earth),
            Planet("planets/moon", 440, Theme.Purple, Milestones.MOON).As(out moon),
            Planet("planets/mars", 460, Theme.Orange, Milestones.MARS).As(out mars),
            new Image("map/traveller").As(out traveller),
        }.At(Anchor.BottomLeft, 0, GroundMargin);

        // Starts hidden; Show makes it active and slides in the panel, which is as tall as the
        // screen.
        this.Stretched().Hidden().Add(
            new Darker().As(out darker),
            new Button(out backField) { Sinks = false }.Stretched().FillingWindow(),
            new Widget
            {
                new ScrollView(new MapSky { route }.Sized(PanelWidth, SkyHeight), Anchor.Bottom).Stretched().As(out scroll),
                new Image("map/edge").Sized(36, Screen.Size.Y).At(Anchor.Right, 10),
                new CloseButton(out close).At(Anchor.Right, 14).Sized(130),
            }.Sized(PanelWidth, Screen.Size.Y).Pinned(Anchor.Left).As(out panel));
    }

    /// <summary>A path sets out from the top of its planet, so that the first floors already show on it.</summary>
    static CurveMesh Path(int first, int last, Vec2 launchPad) => new(
    [
        (positions[first] + launchPad, 0),
        .. Enumerable.Range(first + 1, last - first).Select(id => (positions[id], milestonesPaths[id] - milestonesPaths[first])),
    ]);

    /// <summary>
    /// Id 0 is Earth, whose globe sits slightly below its name, while the others rise above theirs.
    /// </summary>
    static MapPlanetItem Planet(string picture, float size, Hue glow, int id) =>
        new MapPlanetItem(picture, size, glow, lift: id == 0 ? -40 : 110).At(positions[id].X, positions[id].Y);

    /// <summary>
    /// Registers the item under its id, which is how Init and Unlock find it. Even ids have their
    /// plate on the left, odd ones on the right.
    /// </summary>
    MapMilestoneItem Milestone(int id) =>
        milestones[id] = new MapMilestoneItem(isLeft: id % 2 == 0).At(positions[id].X, positions[id].Y);
}

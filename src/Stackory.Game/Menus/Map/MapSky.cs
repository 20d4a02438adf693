/*
 * Draws the backdrop of the map as a tall picture laid out from its bottom edge upwards. The
 * constructor builds it once: a dark base colour, hazes that stand on the foot, glows, a star
 * field and then the flying pictures, whose heights grow from cloud level to beyond 4000. Only
 * Stars has drawing code of its own, and it works out its dots anew from the index and the clock,
 * so it keeps no state between frames.
 */
namespace Stackory.Game.Menus;

/// <summary>The map's backdrop: a blue day at the foot that deepens into space, with things that fly there.</summary>
public sealed class MapSky : Image
{
    public MapSky() : base("ui/square")
    {
        Color = Color.Hex("#221A5C");
        Add(
            Haze("#5B3FD0", 2700),
            Haze("#2B8CFF", 1900),
            Haze("#6FD4FF", 1300),
            Haze("#D5F6FF", 600),
            Nebula("#FF6BB566", 800, 2250),
            Nebula("#1FD6B255", 60, 2900),
            Nebula("#A658F588", 820, 3450),
            Nebula("#F8474F66", 250, 4300),
            new Stars().Stretched(0, 0, 0, 1050),
            Thing("fx/cloud", 130, 140, 1.2f),
            Thing("fx/cloud", 330, 50, 1.1f),
            Thing("fx/cloud", 850, 640, 0.7f),
            Thing("fx/cloud", 60, 820, 0.8f),
            Thing("fx/cloud", 770, 1090, 0.55f),
            Thing("fx/cloud", 210, 1130, 0.4f),
            Thing("map/balloon", 170, 480, 1),
            Thing("map/satellite", 760, 1690, 1),
            Thing("map/comet", 740, 2230, 1),
            Thing("map/ringed_planet", 170, 2540, 0.9f),
            Thing("map/rocks", 760, 3170, 1),
            Thing("map/saucer", 140, 3790, 0.9f),
            Thing("map/comet", 190, 4300, 0.8f));
    }

    static Image Haze(string color, float height) =>
        new Image("fx/gradient").Tinted(Color.Hex(color)).Across(Anchor.Bottom, height);

    static Image Nebula(string color, float x, float y) => Thing("fx/glow", x, y, 2.6f).Tinted(Color.Hex(color));

    /// <summary>
    /// Both x and y count from the bottom left corner, so a larger y puts the picture higher on the
    /// map.
    /// </summary>
    static Image Thing(string picture, float x, float y, float scale) =>
        new Image(picture).At(Anchor.BottomLeft, x, y).Scaled(scale);

    sealed class Stars : Widget
    {
        const int Count = 150;

        readonly Sprite dot = Sprite.Named("fx/dot"), sparkle = Sprite.Named("fx/sparkle");

        protected override void Draw(Painter painter)
        {
            for (var i = 0; i < Count; i++)
            {
                // The fraction of i * i * 0.618 scatters the stars sideways without random
                // numbers, so a star keeps its place in every frame, while i / Count spreads them
                // evenly along the height. Star 3 gets 9 * 0.618 = 5.562, so x is 0.562 and y is
                // 0.02.
                var place = Rect.At(new(i * i * 0.6180339f % 1, (float)i / Count));
                // Adding i shifts the phase, so neighbours don't twinkle together; shine runs from
                // 0.4 to 1.
                var shine = 0.7f + 0.3f * (float)Math.Sin(Clock.Now * 2 + i);
                if (i % 5 == 0) painter.Sprite(sparkle, place, new(52 * shine), Theme.Yellow.Light);
                else painter.Sprite(dot, place, new(8 + i % 4 * 3), Color.White.WithAlpha(shine));
            }
        }
    }
}

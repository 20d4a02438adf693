using System.Text.Json;

namespace Stackory.Engine;

/// <summary>
/// A picture on an atlas page. <paramref name="Size"/> is its natural size and <paramref name="Border"/> its nine-slice
/// margins (left, top, right, bottom), both in canvas units.
/// </summary>
public sealed record Sprite(string Name, Texture Texture, Rect Uv, Vec2 Size, Vec4 Border = default)
{
    public static Sprite Named(string name) =>
        Host.Current.Assets.Load("Sprites/sprites", ".json", ReadIndex).TryGetValue(name, out var sprite)
            ? sprite
            : throw new KeyNotFoundException($"There is no sprite '{name}'");

    /// <summary>A whole texture as a sprite.</summary>
    public static Sprite Of(Texture texture) => new("", texture, Rect.Unit, new(texture.Width, texture.Height));

    /// <summary>Its largest size that fits into a box undistorted.</summary>
    public Vec2 SizeWithin(Vec2 box) => Size * MathF.Min(box.X / Size.X, box.Y / Size.Y);

    // { "name": { "page": 0, "rect": [x, y, width, height], "size": [width, height], "border": [l, t, r, b] } }
    // The rect is in pixels from the top left.
    static Dictionary<string, Sprite> ReadIndex(byte[] file)
    {
        using var index = JsonDocument.Parse(file);
        return index.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry =>
        {
            var page = Assets.Texture($"Sprites/page{entry.Value.GetProperty("page").GetInt32()}", Filter.Smooth);
            var (rect, size) = (Numbers("rect"), Numbers("size"));
            var pageSize = new Vec2(page.Width, page.Height);
            var corner = new Vec2(rect[0], page.Height - rect[1] - rect[3]);
            var uv = new Rect(corner / pageSize, (corner + new Vec2(rect[2], rect[3])) / pageSize);
            return new Sprite(entry.Name, page, uv, new Vec2(size), new Vec4(Numbers("border")));

            float[] Numbers(string key) => [.. entry.Value.GetProperty(key).EnumerateArray().Select(number => number.GetSingle())];
        });
    }
}

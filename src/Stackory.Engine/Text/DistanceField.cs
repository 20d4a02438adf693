namespace Stackory.Engine;

/// <summary>Turns a picture of a shape into each pixel's distance from the shape's edge.</summary>
static class DistanceField
{
    const float Far = 1e9f;

    /// <summary>
    /// Writes distances in pixels, positive inside, into the start of <paramref name="toOutside"/>. Partly covered pixels
    /// place the edge more finely than the grid. <paramref name="toInside"/> is room to work in; both need a float a pixel.
    /// </summary>
    public static void From(ReadOnlySpan<byte> coverage, int width, int height, Span<float> toOutside, Span<float> toInside)
    {
        toOutside = toOutside[..(width * height)];
        toInside = toInside[..(width * height)];
        for (var i = 0; i < toInside.Length; i++)
        {
            var depth = coverage[i] / 255f - 0.5f;
            toInside[i] = coverage[i] == 0 ? Far : depth < 0 ? depth * depth : 0;
            toOutside[i] = coverage[i] == 255 ? Far : depth > 0 ? depth * depth : 0;
        }

        Spread(toInside, width, height);
        Spread(toOutside, width, height);
        for (var i = 0; i < toInside.Length; i++) toOutside[i] = MathF.Sqrt(toOutside[i]) - MathF.Sqrt(toInside[i]);
    }

    static void Spread(Span<float> squares, int width, int height)
    {
        for (var x = 0; x < width; x++) SpreadLine(squares[x..], width, height);
        for (var y = 0; y < height; y++) SpreadLine(squares[(y * width)..], 1, width);
    }

    // Felzenszwalb and Huttenlocher: the squared distances along a line are the lower envelope of one parabola a pixel.
    static void SpreadLine(Span<float> squares, int stride, int length)
    {
        Span<float> heights = stackalloc float[length];
        Span<float> starts = stackalloc float[length];
        Span<int> apexes = stackalloc int[length];
        var count = 0;
        for (var i = 0; i < length; i++)
        {
            var height = squares[i * stride];
            if (height >= Far) continue;

            var start = float.NegativeInfinity;
            for (; count > 0; count--)
            {
                var apex = apexes[count - 1];
                start = (height - heights[count - 1] + i * i - apex * apex) / (2 * (i - apex));
                if (start > starts[count - 1]) break;
            }
            (apexes[count], heights[count], starts[count]) = (i, height, start);
            count++;
        }

        for (int i = 0, k = 0; i < length && count > 0; i++)
        {
            while (k + 1 < count && starts[k + 1] < i) k++;
            squares[i * stride] = heights[k] + (i - apexes[k]) * (i - apexes[k]);
        }
    }
}

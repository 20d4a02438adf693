/*
 * Holds the brushes that Follow picks by verb; they overwrite the current picture in place, so
 * later ones cover earlier ones. Picture drops pixels beyond its edges, which lets shapes hang
 * over them, while Speckle and Courses wrap round instead. Those two also share one run of random
 * numbers, so an extra call to either changes the specks and bricks painted after it.
 */
namespace Stackory.Content.Art;

public sealed partial class PixelPainter
{
    void Gradient(Color top, Color bottom)
    {
        // Measuring at the middle of each row makes 16 rows run from 1/32 to 31/32 of the way
        // between the colours.
        for (var y = 0; y < picture.Height; y++)
            picture.Fill(0, y, picture.Width, 1, Color.Lerp(top, bottom, (y + 0.5f) / picture.Height));
    }

    /// <summary>
    /// The shaded sides go on last, so they own the bottom left and top right corners.
    /// </summary>
    void Frame(int x, int y, int width, int height, Color lit, Color shaded)
    {
        picture.Fill(x, y, width, 1, lit);
        picture.Fill(x, y, 1, height, lit);
        picture.Fill(x, y + height - 1, width, 1, shaded);
        picture.Fill(x + width - 1, y, 1, height, shaded);
    }

    void Bevel(int x, int y, int width, int height, Color color)
    {
        picture.Fill(x, y, width, height, color);
        Frame(x, y, width, height, PaintBox.Shade(color, 2), PaintBox.Shade(color, -1));
    }

    /// <summary>
    /// Pixels count by their middles: radius 1 about (8, 8) covers the four around that point.
    /// </summary>
    void Disc(Vec2 centre, float radius, Color color) =>
        FillWhere((x, y) => Vec2.Distance(new(x + 0.5f, y + 0.5f), centre) <= radius, color);

    void Peak(int x, int y, int height, Color color)
    {
        for (var row = 0; row < height; row++) picture.Fill(x - row, y + row, 2 * row + 1, 1, color);
    }

    void Line(Vec2 from, Vec2 to, Color color)
    {
        // One step per pixel of the longer direction leaves no gaps, and the minimum of 1 avoids
        // dividing 0 by 0 when both ends are the same.
        var steps = Math.Max(1, Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y)));
        for (var i = 0; i <= steps; i++)
        {
            var point = Vec2.Round(Vec2.Lerp(from, to, i / steps));
            picture[(int)point.X, (int)point.Y] = color;
        }
    }

    // Specks wrap round the edges, so that tiles join without a seam.
    void Speckle(Color color, int count, int width, int height)
    {
        for (var i = 0; i < count; i++)
        {
            var (left, top) = (random.Next(picture.Width), random.Next(picture.Height));
            for (var pixel = 0; pixel < width * height; pixel++)
                picture[(left + pixel % width) % picture.Width, (top + pixel / width) % picture.Height] = color;
        }
    }

    void Checks(int size, Color even, Color odd)
    {
        picture.Fill(even);
        FillWhere((x, y) => (x / size + y / size) % 2 == 1, odd);
    }

    void Stripes(int period, int width, Color color) => FillWhere((x, y) => (x + y) % period < width, color);

    /// <summary>Rows of bricks or planks, each a little unlike its neighbours; every other row is staggered.</summary>
    void Courses(int width, int height, int stagger, Color face, Color mortar)
    {
        picture.Fill(mortar);
        for (var y = 0; y < picture.Height; y += height)
            for (var x = y / height % 2 * stagger; x < picture.Width; x += width)
            {
                var brick = Color.Lerp(face, PaintBox.Shade(face, random.Next(2) * 2 - 1), random.NextSingle() * 0.8f);
                // The second copy brings what passes the right edge back in at the left. In a
                // picture 16 wide, a brick of width 8 at x 12 fills 12 to 15 and, drawn again from
                // -4, 0 to 2; column 3 stays mortar.
                foreach (var left in (int[])[x, x - picture.Width])
                {
                    picture.Fill(left, y, width - 1, height - 1, brick);
                    picture.Fill(left, y, width - 1, 1, PaintBox.Shade(brick, 1));
                }
            }
    }

    void FillWhere(Func<int, int, bool> covers, Color color)
    {
        for (var y = 0; y < picture.Height; y++)
            for (var x = 0; x < picture.Width; x++)
                if (covers(x, y)) picture[x, y] = color;
    }
}

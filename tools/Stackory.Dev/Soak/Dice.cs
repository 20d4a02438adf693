namespace Stackory.Dev;

/// <summary>The draws of a soak game, which has a generator of its own so that it outlasts restarts.</summary>
static class Dice
{
    public static bool Chance(this Random dice, double share) => dice.NextDouble() < share;

    public static float Between(this Random dice, float least, float most) => Maths.Lerp(least, most, dice.NextSingle());

    public static T Pick<T>(this Random dice, IReadOnlyList<T> items) => items[dice.Next(items.Count)];

    public static Vec2 PointIn(this Random dice, Rect area) => area.At(new(dice.NextSingle(), dice.NextSingle()));
}

namespace Stackory.Game.Foundation;

/// <summary>Fixed values that several parts of the game read.</summary>
public static class Constants
{
    public const char COMMA = ',';

    /// <summary>The coefficients of the price formula, by floor type.</summary>
    public static readonly IReadOnlyList<Vec3> typesCoef =
    [
        new(9f, 0.45f, 1.2f),
        new(12.1f, 0.45f, 1.2f),
        new(14.838f, 0.45f, 1.2f),
        new(18.745f, 0.45f, 1.2f),
        new(25.136f, 0.44f, 1.2f),
        new(35.465f, 0.4f, 1.2f),
        new(58.075f, 0.4f, 1.2f),
        new(73f, 0.73f, 1.1f),
        new(105f, 0.73f, 1.1f),
        new(146f, 0.8f, 1.1f),
    ];
}

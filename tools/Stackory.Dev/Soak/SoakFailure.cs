using System.Diagnostics.CodeAnalysis;

namespace Stackory.Dev;

/// <summary>A rule that the game has broken without raising an exception of its own.</summary>
sealed class SoakFailure(string message) : Exception(message)
{
    public static void Unless([DoesNotReturnIf(false)] bool holds, string message)
    {
        if (!holds) throw new SoakFailure(message);
    }
}

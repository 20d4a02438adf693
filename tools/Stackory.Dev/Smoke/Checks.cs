using System.Diagnostics.CodeAnalysis;

namespace Stackory.Testing;

/// <summary>The checks that the window tests' helpers make, for a command that borrows them: a failed one ends the command.</summary>
static class Assert
{
    public static void SkipUnless(bool condition, string reason)
    {
        if (!condition) throw new PlatformNotSupportedException(reason);
    }

    [DoesNotReturn]
    public static void Fail(string message) => throw new TimeoutException(message);
}

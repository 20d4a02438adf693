namespace Stackory.Platform;

/// <summary>The computer lacks something that the program cannot run without. The message is one line, meant for the player.</summary>
public sealed class PlatformException(string message) : Exception(message);

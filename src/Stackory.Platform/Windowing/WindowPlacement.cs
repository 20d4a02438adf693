namespace Stackory.Platform;

/// <summary>Where a window stood on the desktop, in the desktop's units from its top left, and its frame before any fullscreen.</summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool IsFullscreen);

namespace Stackory.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>One finger in one frame. Positions are in canvas units from the bottom left.</summary>
public readonly record struct Touch(int FingerId, Vec2 Position, TouchPhase Phase, Vec2 Delta = default);

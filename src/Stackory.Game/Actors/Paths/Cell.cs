namespace Stackory.Game.Actors;

/// <summary>A walkable cell, with what the latest search found out about it.</summary>
public sealed class Cell(Vec2 position)
{
    /// <summary>The x and the z.</summary>
    public readonly Vec2 position = position;

    public float cost, heuristic;
    public Cell? parent;

    public float f => cost + heuristic;
}

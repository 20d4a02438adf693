namespace Stackory.Game.Floors;

/// <summary>A special floor that the player is offered now and then, with its queue icon and the picture of its offer.</summary>
public readonly record struct OddFloor(
    NextFloorType floor, string layout, string translationKey, Sprite iconSprite, Sprite imageSprite);

namespace Stackory.Game.Scene;

public sealed partial class MeshController
{
    /// <summary>The doors of the current floor, by column.</summary>
    readonly Door?[,] doors = new Door?[width, depth];

    float lastDoorTime;

    /// <summary>The door in a column of the current floor, whatever the row.</summary>
    public Door? GetAsDoor(int x, int y, int z) => Footprint.Contains(x, z) ? doors[x, z] : null;

    /// <summary>Lets a door be heard only now and then, however many are swinging.</summary>
    public void PlayDoorClip(Enums.DoorSound sound)
    {
        if (lastDoorTime >= 0) return;

        lastDoorTime = Rng.Range(0.5f, 2f);
        Controller.sound.Play(sound);
    }

    void FileDoor(BlockObject block)
    {
        var cell = block.bounce.type.parameters;
        if (block.Door is { } door) doors[cell.x, cell.z] = door;
    }

    /// <summary>Leaves the settled doors as they stand, but out of the walkers' reach.</summary>
    void RemoveDoors()
    {
        foreach (var block in customPool)
            if (!block.bounce.Enabled) block.RemoveDoor();
        Array.Clear(doors);
    }
}

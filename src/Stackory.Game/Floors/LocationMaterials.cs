namespace Stackory.Game.Floors;

/// <summary>How one location shows figures, and the tint of its portraits in the characters menu.</summary>
/// <param name="npc">The template of every skin.</param>
public sealed record LocationMaterials(Material npc, Color characterAvatar);

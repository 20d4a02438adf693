namespace Stackory.Game.Model;

/// <summary>The "characters" file.</summary>
public sealed class Characters
{
    public Dictionary<string, CharacterData> characters = [];
}

/// <summary>One entry of the "characters" file; see <see cref="CharacterInfo"/>.</summary>
public sealed class CharacterData
{
    public string mesh = "";
    public int floor;
    public CharacterBoost bonus;

    /// <summary>The bonus floor on which the character can be won, if any.</summary>
    public BonusLayout? layout;

    public int rank;

    /// <summary>The character can be won in the tap challenge.</summary>
    public bool tap;
}

/// <summary>A character that the player can win.</summary>
public sealed class CharacterInfo
{
    public string name = "";

    /// <summary>The floor type that the character boosts and that must be open to win it; -1 for every type.</summary>
    public int floor;

    public CharacterBoost bonus;
    public int rank;
    public string displayedName = "";
    public string description = "";

    /// <summary>The model family, such as "cat" or "imposter".</summary>
    public string mesh = "";
}

/// <summary>A character that the player owns.</summary>
public sealed class Character
{
    public int level;
    public required CharacterInfo info;
}

/// <summary>A character with the bonus floor on which it can be won.</summary>
public sealed class BonusFloorCharacter(CharacterInfo info, BonusLayout layout)
{
    public readonly CharacterInfo info = info;
    public readonly BonusLayout layout = layout;
}

/// <summary>What owning a character gives.</summary>
public enum CharacterBoost { GLOBAL_SPEED_BOOST, SPEED_BOOST, MONEY_BOOST, HARD_CURRENCY, SOFT_CURRENCY }

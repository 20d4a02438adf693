namespace Stackory.Game.Progression;

// The characters that are owned, and who is offered next.
public sealed partial class LevelsController
{
    const int AnyFloor = -1;
    const string ImposterMesh = "imposter", CatMesh = "cat";

    public readonly List<Character> characters = [];

    /// <summary>Who has been met lately, so that every character takes a turn.</summary>
    readonly HashSet<string> previousBonusCharacters = [], previousTapCharacters = [];

    CharacterInfo? lastBonusFloorCharacter;
    bool isPreviousImposter;

    /// <summary>A character with the level it is owned at, 0 when it is not.</summary>
    public readonly record struct CharacterLevel(CharacterInfo info, int level);

    static CharacterInfo God => Catalogue.characters.First(character => character.name == "god");

    public Character[] GetPlayerCharacters() => [.. characters];

    public void UpgradeCharacter(CharacterInfo character)
    {
        if (characters.Find(owned => owned.info.name == character.name) is { } owned) owned.level++;
        else characters.Add(new() { info = character, level = 1 });
        UpdateTask(TaskType.CHARACTER);
    }

    public void AddGod()
    {
        UpgradeCharacter(God);
        Ui.CheckBoughtGod();
    }

    /// <summary>The least advanced character that has not been met lately. Impostors never come twice running, and draw lots.</summary>
    public BonusFloorCharacter? GetNextCharacter(string? layout)
    {
        var lowest = Catalogue.bonusFloorCharacters
            .Where(entry => (layout is null || entry.layout.layout == layout) && IsAvailable(entry.info))
            .Where(entry => !previousBonusCharacters.Contains(entry.info.name) && !(isPreviousImposter && entry.info.mesh == ImposterMesh))
            .GroupBy(entry => OwnedLevel(entry.info))
            .MinBy(group => group.Key);
        if (lowest is null) return null;
        return lowest.Last().info.mesh == ImposterMesh ? Rng.Pick([.. lowest.Where(entry => entry.info.mesh == ImposterMesh)]) : lowest.Last();
    }

    BonusFloorCharacter? MeetCharacter(string? layout)
    {
        if (GetNextCharacter(layout) is not { } next) return null;
        previousBonusCharacters.Add(next.info.name);
        lastBonusFloorCharacter = next.info;
        return next;
    }

    CharacterInfo? MeetTapCharacter()
    {
        if (Next() is null) previousTapCharacters.Clear();
        var next = Next();
        if (next is not null) previousTapCharacters.Add(next.name);
        return next;

        CharacterInfo? Next() =>
            Catalogue.tapCharacters.Where(character => IsAvailable(character) && !previousTapCharacters.Contains(character.name)).MinBy(OwnedLevel);
    }

    bool IsAvailable(CharacterInfo character) => character.floor == AnyFloor || types[character.floor].isOpen;

    public int OwnedLevel(CharacterInfo character) => characters.Find(owned => owned.info.name == character.name)?.level ?? 0;

    void RestoreCharacters(CharacterSettings[] saved)
    {
        characters.Clear();
        foreach (var entry in saved)
            if (Catalogue.characters.FirstOrDefault(character => character.name == entry.name) is { } info)
                characters.Add(new() { info = info, level = entry.level });
    }
}

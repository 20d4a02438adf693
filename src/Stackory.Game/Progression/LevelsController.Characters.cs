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
        // Plain loops, as this is asked on every floor: of the least advanced, the last in the catalogue is offered,
        // unless it is an impostor, when the impostors among them draw lots.
        var (lowest, last, impostors) = (0, (BonusFloorCharacter?)null, 0);
        foreach (var entry in Catalogue.bonusFloorCharacters)
        {
            if (!IsOffered(entry, layout)) continue;
            var level = OwnedLevel(entry.info);
            if (last is not null && level > lowest) continue;
            if (last is null || level < lowest) (lowest, impostors) = (level, 0);
            last = entry;
            if (entry.info.mesh == ImposterMesh) impostors++;
        }
        if (last is null || last.info.mesh != ImposterMesh) return last;

        var drawn = Rng.Range(0, impostors);
        foreach (var entry in Catalogue.bonusFloorCharacters)
            if (IsOffered(entry, layout) && entry.info.mesh == ImposterMesh && OwnedLevel(entry.info) == lowest && drawn-- == 0) return entry;
        return null;
    }

    bool IsOffered(BonusFloorCharacter entry, string? layout) =>
        (layout is null || entry.layout.layout == layout) && IsAvailable(entry.info)
        && !previousBonusCharacters.Contains(entry.info.name) && !(isPreviousImposter && entry.info.mesh == ImposterMesh);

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

    public int OwnedLevel(CharacterInfo character)
    {
        foreach (var owned in characters)
            if (owned.info.name == character.name) return owned.level;
        return 0;
    }

    void RestoreCharacters(CharacterSettings[] saved)
    {
        characters.Clear();
        foreach (var entry in saved)
            if (Catalogue.characters.FirstOrDefault(character => character.name == entry.name) is { } info)
                characters.Add(new() { info = info, level = entry.level });
    }
}

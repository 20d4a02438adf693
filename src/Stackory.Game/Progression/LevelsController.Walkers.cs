namespace Stackory.Game.Progression;

// Who walks the floor under construction, and the share of its yield that each brings.
public sealed partial class LevelsController
{
    const string ImposterLayout = "cafeteria";

    // The busiest plan has ten walkers: the slots have room for more from the start, rather than growing in play.
    const int MostWalkers = 16;

    /// <summary>One slot for each walker of the floor; an empty one is a plain walker.</summary>
    readonly List<Character?> allNpcs = new(MostWalkers);
    readonly List<double> npcProfitsList = new(MostWalkers);
    int currentNpcIndex, npcIndex;

    /// <summary>The characters that can be won on the impostors' floor, as they walk it. Never owned, so never changed: made once.</summary>
    Character[] guests = [];

    /// <summary>Makes a floor type current, casts its walkers and splits its yield among them in whole numbers.</summary>
    public void UpdateProfit(int npcCount, int index)
    {
        MakeCurrent(index);
        current.UpdateProfit();

        // Cast in loops that stop as soon as the slots are full: each owned character asked to join draws a random number.
        allNpcs.Clear();
        AddGuests(npcCount);
        foreach (var owned in characters)
        {
            if (allNpcs.Count >= npcCount) break;
            if (Joins(owned)) allNpcs.Add(owned);
        }
        while (allNpcs.Count < npcCount) allNpcs.Add(null);
        allNpcs.Shuffle();

        npcProfitsList.Clear();
        for (var slot = 0; slot < npcCount; slot++)
            npcProfitsList.Add(Math.Floor(current.profit / npcCount) + (slot < Math.Floor(current.profit % npcCount) ? 1 : 0));
        currentNpcIndex = npcIndex = 0;
    }

    /// <summary>The character in the next walker's slot, if it holds one.</summary>
    public Character? IsItBonus() => currentNpcIndex < allNpcs.Count ? allNpcs[currentNpcIndex++] : null;

    public Npc.NpcProfit GetProfit() => new(current.index, npcIndex < npcProfitsList.Count ? npcProfitsList[npcIndex++] : 0);

    public void PullProfit(Npc.NpcProfit profit, Vec3 position)
    {
        if (profit.count > 0) Spawner.PullProfit(position, profit.index, profit.count);
    }

    /// <summary>A walker that is an owned character has landed; those with a currency boost bring some.</summary>
    public void FalledCharacter(Character character, Vec3 position)
    {
        var from = CameraForwardSmooth.main.WorldToScreen(position).XY;
        if (character.info.bonus == CharacterBoost.HARD_CURRENCY) Fly(new(gems: 1), from);
        else if (character.info.bonus == CharacterBoost.SOFT_CURRENCY) Fly(new(0.1 * GetBonusReward()), from);
    }

    /// <summary>The characters that can be won on the impostors' floor also walk it.</summary>
    void AddGuests(int slots)
    {
        if (Controller.map.cur.settings.layoutName != ImposterLayout) return;
        foreach (var guest in guests)
        {
            if (allNpcs.Count >= slots) return;
            allNpcs.Add(guest);
        }
    }

    void CastGuests() => guests =
        [.. Catalogue.bonusFloorCharacters.Where(guest => guest.layout.layout == ImposterLayout).Select(guest => new Character { info = guest.info })];

    bool Joins(Character owned)
    {
        if (current.index >= 0 && !BelongsOnCurrentType(owned.info)) return false;
        var keenness = owned.level / (owned.level + 3f);
        return owned.info.bonus switch
        {
            CharacterBoost.SOFT_CURRENCY => Rng.Value <= keenness * 0.3f,
            CharacterBoost.HARD_CURRENCY => Rng.Value <= keenness * 0.1f,
            _ => true,
        };
    }
}

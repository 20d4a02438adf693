namespace Stackory.Game.Actors;

/// <summary>Places and dresses the walkers of the floor under construction, and finds their paths in the background.</summary>
public sealed class NpcController : Component
{
    const string Cow = "cow";
    const int FloorsBeforeReuse = 2, CowsAhead = 3;

    static readonly string[] skinsDefault = ["orange_hoodie", "red_hoodie", "girl1"];

    readonly Node npcContainer = new("NpcContainer");
    readonly Pool<Npc> humanPool, catPool, cowPool;
    readonly Dictionary<string, Npc> impostersPool = [];
    // Room for a search for every walker that the pools start with, made with the scene: the first floor whose walkers
    // ask faster than the searches answer comes in the middle of building.
    const int Searches = 32;
    readonly MyExecutor executor = new(Searches);

    // The questions wait here in the order in which the executor runs the searches for them, one for each.
    readonly Queue<PathQuestion> questions = new(Searches);
    // The executor runs one search at a time, so one set of lists serves the areas of every floor.
    readonly Algorithm search = new();
    readonly Action answerNext;

    // The maps of earlier floors, oldest first, which a later one fills again: by then that floor's walkers have gone with it.
    readonly List<WalkMap> spareMaps = [];

    WalkMap map = new(new());
    string[] skins = [];

    public NpcController()
    {
        (humanPool, catPool, cowPool) = (PoolOf(Npc.NpcType.HUMAN, 20), PoolOf(Npc.NpcType.CAT, 1), PoolOf(Npc.NpcType.COW, 3));
        // Some floors keep twice as many cows as the pool starts with; those that it makes later are made now.
        cowPool.MakeAhead(CowsAhead);
        // Each impostor is a walker of its own, made with the scene rather than when it first drops in.
        foreach (var name in ResourcesController.imposterColors.Keys) impostersPool[name] = NewWalker(Npc.NpcType.IMPOSTER);
        // The walkers made ahead join the others only when they first drop in, in the middle of building.
        npcContainer.MakeRoomForChildren(npcContainer.Children.Count + CowsAhead + impostersPool.Count);
        answerNext = AnswerNext;
    }

    /// <summary>Every walker, on a floor or waiting for one.</summary>
    public IEnumerable<Npc> Walkers =>
        humanPool.AsList().Concat(catPool.AsList()).Concat(cowPool.AsList()).Concat(impostersPool.Values);

    /// <summary>Makes this the floor on which walkers are placed from now on.</summary>
    public void GenerateMapAndFreeCellsByBlockSequence(FloorType level)
    {
        spareMaps.Add(map);
        map = TakeIdleMap()?.Refill(level) ?? new(level);
        skins = Controller.skins.GetForLayout(level.index, level.settings.layoutName);
    }

    // One on which a search still runs waits for a later floor, rather than a new map being made for each.
    WalkMap? TakeIdleMap()
    {
        for (var i = 0; i < spareMaps.Count - FloorsBeforeReuse; i++)
        {
            if (!spareMaps[i].IsIdle) continue;
            var idle = spareMaps[i];
            spareMaps.RemoveAt(i);
            return idle;
        }
        return null;
    }

    /// <summary>A walker for a block, which the caller activates. All but cows take the floor's next character.</summary>
    /// <param name="skin">What a person wears, whoever it is.</param>
    public Npc GenerateNpcInRandomPlaceWithTarget(int x, int y, int z, string name, string? skin)
    {
        var character = name == Cow ? null : Controller.levels.IsItBonus();
        var (npc, worn) = (Puppet.TypeOf(character?.info), character?.info.name) switch
        {
            _ when name == Cow => (cowPool.GetCubeFromPool(), Cow),
            (Npc.NpcType.IMPOSTER, { } own) => (ImposterNamed(own), own),
            (Npc.NpcType.CAT, { } own) => (catPool.GetCubeFromPool(), own),
            (_, var own) => (humanPool.GetCubeFromPool(), skin ?? own ?? Rng.Pick(skins is [] ? skinsDefault : skins)),
        };

        // A bonus scene may have borrowed this walker, and left it anywhere.
        npc.Node.SetParent(npcContainer, keepWorldPose: false);
        npc.Node.Position = new(x, y, z);
        npc.puppet.SetSkin(worn);
        npc.SetCharacter(character);
        npc.Reset(name == Cow ? map.RoomAround(x, z) : map.Floor);
        return npc;
    }

    /// <summary>Starts the search for a way to a random goal of an area, or leaves the request unanswered when there is none.</summary>
    public void RequestPath(PathRequest request, WalkArea area, Vec2 start)
    {
        var ticket = request.Ask();
        if (area.Goals.Count == 0) return;

        var question = new PathQuestion(request, ticket, area, start, Rng.Pick(area.Goals));
        area.BeginSearch();
        lock (questions) questions.Enqueue(question);
        executor.Execute(answerNext);
    }

    void AnswerNext()
    {
        PathQuestion question;
        lock (questions) question = questions.Dequeue();
        question.Request.Answer(question.Ticket, question.Area, question.Start, question.Goal, search);
        question.Area.EndSearch();
    }

    /// <summary>The tower has moved down: hides the walkers of a finished floor, while those of the next follow it.</summary>
    public void EndOfTheFloor(int level, int offset)
    {
        foreach (var node in npcContainer)
        {
            if (!node.Active || node.Get<Npc>() is not { } npc) continue;
            if (npc.level > level) npc.bounce.type.offset -= offset;
            else node.Active = false;
        }
    }

    public void Clear()
    {
        foreach (var node in npcContainer) node.Active = false;
        foreach (var npc in Walkers) npc.level = 0;
    }

    public void TurnFast(bool enabled)
    {
        foreach (var pool in (ReadOnlySpan<Pool<Npc>>)[humanPool, catPool, cowPool]) pool.TurnFast(enabled);
    }

    protected override void OnCreate() => Node.Add(npcContainer);

    Pool<Npc> PoolOf(Npc.NpcType type, int count) => new(() => NewWalker(type), npcContainer, count);

    Npc ImposterNamed(string name) =>
        impostersPool.TryGetValue(name, out var known) ? known : impostersPool[name] = NewWalker(Npc.NpcType.IMPOSTER);

    Npc NewWalker(Npc.NpcType type)
    {
        var puppet = new Puppet(type) { Active = false };
        return puppet.Add(new Npc(puppet, this));
    }
}

/// <summary>What a walker has asked the worker to search for.</summary>
readonly record struct PathQuestion(PathRequest Request, int Ticket, WalkArea Area, Vec2 Start, Vec2 Goal);

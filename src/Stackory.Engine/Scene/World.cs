namespace Stackory.Engine;

/// <summary>The running scene: its tree, and everything in it that the frame loop steps or draws.</summary>
public sealed class World
{
    readonly StepList updates = new(nameof(Behaviour.Update), static b => ref b.UpdateSlot, static b => b.Update());
    readonly StepList lateUpdates = new(nameof(Behaviour.LateUpdate), static b => ref b.LateSlot, static b => b.LateUpdate());
    readonly Queue<Behaviour> unstarted = [];

    // Room from the start: the first thing a scene destroys may go in the middle of play.
    readonly Queue<Behaviour> doomed = new(16);
    readonly List<Script> routines = [];
    readonly Stack<Script> spareScripts = [];
    readonly Node root = new("Root") { IsRoot = true, Active = false };
    Lighting lighting = new();
    Func<Node>? nextScene;

    /// <summary>The top of the tree. Whatever hangs under it goes when the next scene loads.</summary>
    public static Node Root => Host.Current.World.root;

    public static Lighting Lighting => Host.Current.World.lighting;

    /// <summary>The live cameras and meshes, in no particular order.</summary>
    public HashSet<Camera> Cameras { get; } = [];
    public HashSet<MeshNode> Meshes { get; } = [];
    public HashSet<Occluder> Occluders { get; } = [];

    /// <summary>The live canvases, back to front.</summary>
    internal List<Canvas> Canvases { get; } = [];

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(Func<Node> scene) => Host.Current.World.nextScene = scene;

    internal void Open() => root.Active = true;

    internal void Close() => root.DestroyNow();

    internal void BeginFrame()
    {
        if (nextScene is { } scene)
        {
            nextScene = null;
            while (root.Children is [.., var last]) last.DestroyNow();
            lighting = new();
            root.Add(scene());
        }
        RunFirstFrames();
    }

    internal void Step()
    {
        RunFirstFrames();
        updates.Run();
        StepRoutines();
        Tweens.Step();
        RunFirstFrames();
        lateUpdates.Run();
        RunFirstFrames();
        while (doomed.TryDequeue(out var behaviour))
            if (!behaviour.IsDestroyed) behaviour.DestroyNow();
    }

    internal void Broadcast(Action<Behaviour> callback)
    {
        foreach (var behaviour in root.FindAll<Behaviour>())
            if (behaviour is { IsLive: true, Started: true }) Guard.Call(behaviour, callback);
    }

    internal void Track(Behaviour behaviour)
    {
        if (behaviour is { IsLive: true, Started: false }) unstarted.Enqueue(behaviour);
        updates.Track(behaviour);
        lateUpdates.Track(behaviour);
        if (behaviour is Camera camera) Track(Cameras, camera);
        if (behaviour is MeshNode mesh) Track(Meshes, mesh);
        if (behaviour is Occluder occluder) Track(Occluders, occluder);
        if (behaviour is Canvas canvas) Track(canvas);
    }

    internal Routine Script(IEnumerator<Wait> steps)
    {
        var script = spareScripts.TryPop(out var spare) ? spare : new();
        script.Begin(steps);
        return new(script);
    }

    /// <summary>Takes the first steps of a script, and keeps it for the next frames unless it has ended already.</summary>
    internal void Run(Routine routine)
    {
        if (routine.Running is not { } script) return;
        script.Advance();
        if (script.IsRunning) routines.Add(script);
        else Recycle(script);
    }

    void Recycle(Script script)
    {
        script.Forget();
        spareScripts.Push(script);
    }

    internal void DestroyLater(Behaviour behaviour) => doomed.Enqueue(behaviour);

    static void Track<T>(HashSet<T> set, T node) where T : Node
    {
        if (node.IsLive) set.Add(node);
        else set.Remove(node);
    }

    void Track(Canvas canvas)
    {
        if (canvas.IsLive) Canvases.Insert(Canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        else Canvases.Remove(canvas);
    }

    void RunFirstFrames()
    {
        while (unstarted.TryDequeue(out var behaviour))
        {
            if (behaviour is not { IsLive: true, Started: false }) continue;
            behaviour.Started = true;
            Guard.Call(behaviour, static b => b.OnFirstFrame());
        }
    }

    void StepRoutines()
    {
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume();

        var kept = 0;
        for (var i = 0; i < routines.Count; i++)
        {
            var script = routines[i];
            if (script.IsRunning) routines[kept++] = script;
            else Recycle(script);
        }
        routines.RemoveRange(kept, routines.Count - kept);
    }
}

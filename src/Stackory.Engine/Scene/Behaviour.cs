namespace Stackory.Engine;

/// <summary>
/// Anything that the frame loop calls: a <see cref="Node"/> itself or a <see cref="Component"/> attached to one.
/// A behaviour is live while it is enabled and its node is active in the world.
/// </summary>
public abstract class Behaviour
{
    List<Routine>? routines;
    bool created;

    /// <summary>Switches the per-frame steps of this one behaviour; its routines, tweens and children go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool Started { get; set; }

    internal int UpdateSlot = -1, LateSlot = -1;

    protected Behaviour() => StepList.Learn(GetType());

    private protected abstract bool IsInActiveWorld { get; }

    /// <summary>Runs the first step inside this call. A routine lives only while the node is active.</summary>
    public Routine Start(IEnumerator<Wait> steps)
    {
        if (!IsInActiveWorld || IsDestroyed) return default;

        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        var routine = Host.Current.World.Script(steps);
        routines.Add(routine);
        Host.Current.World.Run(routine);
        return routine;
    }

    /// <summary>Makes room for a few routines now, for a behaviour whose first one starts in the middle of play.</summary>
    protected void MakeRoomForRoutines() => routines ??= new(4);

    public void StopRoutines()
    {
        if (routines is null) return;
        foreach (var routine in routines) routine.Stop();
        routines.Clear();
    }

    /// <summary>Removes this behaviour at the end of the frame; a node takes its components and children with it.</summary>
    public void Destroy() => Host.Current.World.DestroyLater(this);

    /// <summary>Once, when first active in the world. All that enter together are created before any first frame.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Once, before the first step and before the first drawing.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnActivate() { }

    protected internal virtual void OnDeactivate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The program went to the background (true) or came back (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    /// <summary>The program is closing; no further frame follows.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Brings the callbacks in line with the active state. Any of them may change that state again.</summary>
    internal void Refresh()
    {
        if (!IsInActiveWorld || IsDestroyed) StopRoutines();
        else if (!created)
        {
            created = true;
            Guard.Call(this, static behaviour => behaviour.OnCreate());
        }

        var live = Enabled && IsInActiveWorld && !IsDestroyed;
        if (live == IsLive) return;

        IsLive = live;
        Host.Current.World.Track(this);
        if (live) Guard.Call(this, static behaviour => behaviour.OnActivate());
        else Guard.Call(this, static behaviour => behaviour.OnDeactivate());
    }

    internal virtual void DestroyNow()
    {
        IsDestroyed = true;
        Refresh();
        if (created) Guard.Call(this, static behaviour => behaviour.OnDestroy());
    }
}

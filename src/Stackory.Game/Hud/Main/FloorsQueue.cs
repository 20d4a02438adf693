namespace Stackory.Game.Hud;

/// <summary>The strip of the floors that were ordered. The first of them flies into the ring when its building starts.</summary>
public sealed class FloorsQueue : Widget
{
    /// <summary>Five orders, and one more slot for a special floor that is put in front of a full queue.</summary>
    const int count = 6;

    const float ImageSize = 76, SmallScale = 0.5f, GrowTime = 0.5f;

    /// <summary>The icon in the middle of the ring.</summary>
    public readonly Image currentFloorIcon;

    readonly List<FlyingImage> images = [];
    readonly Image track;
    readonly Image[] silhouettes = new Image[count];
    readonly Pool<FlyingImage> pool;
    readonly List<FlyingImage> leaving = [];

    // Made once: an icon leaves for the ring with every floor.
    readonly Action<FlyingImage> reachRing;
    Vec2 end;

    public FloorsQueue(Image currentFloorIcon)
    {
        this.currentFloorIcon = currentFloorIcon;
        Size = new(580, 120);

        // Its left end is tucked under the ring.
        track = Add(new Image(Theme.Pill).Sized(0, 104).Pinned(Anchor.Left, -70));
        for (var i = 0; i < count; i++) silhouettes[i] = Add(new Image("ui/slot").At(Anchor.TopLeft, 70 + 90 * i, -60));
        pool = new(() => new FlyingImage().Sized(ImageSize), this);
        reachRing = ReachRing;
        Reset();
    }

    /// <summary>The icons in their slots, the next floor's first.</summary>
    public IReadOnlyList<Image> Icons => images;

    public void Add(Sprite sprite, Image? from, bool isAnim)
    {
        var (icon, place) = (TakeIcon(), PlaceOf(images.Count));
        if (isAnim && from is not null) icon.FlyFrom(from.ScreenRect, place, sprite);
        else icon.SetImage(sprite, place);
        images.Add(icon);
        ScaleSilhouette(images.Count - 1, 1, isAnim);
    }

    public void AddFirst(Sprite sprite)
    {
        var icon = TakeIcon();
        icon.SetImage(sprite, PlaceOf(0));
        images.Insert(0, icon);
        for (var i = 1; i < images.Count; i++) images[i].FlyTo(PlaceOf(i));
        ScaleSilhouette(images.Count - 1, 1, animated: images.Count > 1);
    }

    public void RemoveFirst(bool animated)
    {
        if (images is not [var first, ..]) return;

        images.RemoveAt(0);
        if (animated) SendToRing(first);
        else first.Active = false;

        for (var i = 0; i < images.Count; i++)
        {
            if (animated) images[i].FlyTo(PlaceOf(i));
            else images[i].SetImage(images[i].Sprite, PlaceOf(i));
        }
        ScaleSilhouette(images.Count, SmallScale, animated);
    }

    /// <summary>An icon still on its way to the ring does not replace this one when it arrives.</summary>
    public void UpdateCurrentFloorIcon(Sprite icon)
    {
        currentFloorIcon.Sprite = icon;
        leaving.Clear();
    }

    public void UpdateCurrentFloorColor(Color color) => currentFloorIcon.Color = color;

    public void SetEndWorldPosition(Vec3 position) => end = position.XY;

    public void Reset()
    {
        images.Clear();
        leaving.Clear();
        pool.HideAll();
        for (var i = 0; i < count; i++) ScaleSilhouette(i, SmallScale, animated: false);
    }

    Vec2 PlaceOf(int slot) => silhouettes[slot].Position.XY;

    FlyingImage TakeIcon() => Add(pool.GetCubeFromPool());

    void SendToRing(FlyingImage icon)
    {
        leaving.Add(icon);
        if (currentFloorIcon.Parent is { } ring)
        {
            icon.SetParent(ring, keepWorldPose: true);
            icon.SiblingIndex = currentFloorIcon.SiblingIndex + 1;
        }

        icon.FlyToEnd(end, reachRing);
    }

    void ReachRing(FlyingImage arrived)
    {
        if (leaving.Remove(arrived)) currentFloorIcon.Sprite = arrived.Sprite;
    }

    void ScaleSilhouette(int slot, float scale, bool animated)
    {
        var silhouette = silhouettes[slot];
        silhouette.KillTweens();
        if (animated) silhouette.TweenScale(scale, GrowTime);
        else silhouette.UniformScale = scale;
        silhouettes[^1].Active = images.Count == count;
        track.Width = silhouettes[silhouettes[^1].Active ? ^1 : ^2].AnchoredX + 56 - track.AnchoredX;
    }
}

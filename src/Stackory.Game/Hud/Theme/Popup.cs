namespace Stackory.Game.Hud;

/// <summary>A panel in the middle of the screen that pops in and out as every popup does. It starts closed.</summary>
public class Popup : Image
{
    const float OpenTime = 0.5f, CloseTime = 0.3f, OpeningScale = 0.5f;

    Tween? slide, zoom;

    /// <param name="isMenu">A menu that the player opens, which asks nothing of its own accord and so takes presses at once.</param>
    public Popup(Sprite panel, Vec2 size, bool isMenu = false) : base(panel) =>
        (Size, Covers, BlocksPointer, IsWary, Active) = (size, true, true, !isMenu, false);

    /// <summary>The height that it rises from and sinks back to.</summary>
    public float StartY { get; set; } = -100;

    public bool IsClosing { get; private set; }

    public void Open() => Open(StartY, restY: 0);

    public void Open(float fromY, float restY)
    {
        StopMoving();
        (AnchoredY, UniformScale, IsClosing, IgnoresPointer) = (fromY, OpeningScale, false, false);
        slide = this.TweenAnchoredY(restY, OpenTime);
        zoom = this.TweenScale(1, OpenTime).Eased(Ease.OutBack);
        Active = true;
        ShowAnew();
    }

    /// <summary>
    /// Calls <paramref name="closed"/> once the panel is gone. Meanwhile its buttons are dead and further calls do nothing, so a
    /// double click neither collects twice nor frees the popup queue twice.
    /// </summary>
    public void Close(Action? closed = null)
    {
        if (IsClosing) return;

        StopMoving();
        (IsClosing, IgnoresPointer) = (true, true);
        slide = this.TweenAnchoredY(StartY, CloseTime);
        zoom = this.TweenScale(0, CloseTime).Eased(Ease.InBack).OnComplete(() =>
        {
            (Active, IsClosing) = (false, false);
            closed?.Invoke();
        });
    }

    void StopMoving()
    {
        slide?.Kill();
        zoom?.Kill();
    }
}

/*
 * Shows which floor is being built and how far along it is, on the ring and at the head of the
 * queue beside it. A type index picks the ring and the icon, while negative values stand for
 * special floors. The bonus floor also starts a colour routine, which tints ring and queue
 * together until another index arrives.
 */
namespace Stackory.Game.Hud;

// The ring of the floor under construction, and the queue beside it.
public sealed partial class UIController
{
    readonly Rainbow rainbow = new();
    Routine? colorAnimation;

    /// <summary>
    /// The cast keeps the fraction: 3 of 4 blocks give 0.75, where integer division would give 0
    /// until the last block.
    /// </summary>
    public void FillCurrentFloorProgress(int falledBlocks, int count) => currentFloorProgress.Fill = (float)falledBlocks / count;

    /// <summary>Dresses the ring for a floor type, a bonus floor or a special floor.</summary>
    public void UpdateCurrentFloorProgress(int index)
    {
        var isBonus = index == LevelsController.BONUS_FLOOR;
        currentFloorProgress.Sprite = index >= 0 ? Controller.resources.floorsIcons[index].ring : Sprite.Named("ui/ring");
        bonusIcon.Active = isBonus;
        // Repeated calls for a bonus floor keep the routine that already runs, so the single
        // rainbow object is never started twice.
        if (isBonus) colorAnimation ??= Start(rainbow.Over(this));
        else StopRainbow();
    }

    public void UpdateCurrentFloorProgressAndIcon(int index)
    {
        UpdateCurrentFloorProgress(index);
        var icon = index >= 0 ? GetFloorPreview(index) : index == LevelsController.ODD_FLOOR ? CurrentOddFloorIcon() : null;
        floorsQueue.UpdateCurrentFloorIcon(icon ?? Sprite.Named("ui/disc"));
    }

    public void AddToFloorsQueue(int index, Image? icon, bool isAnim) => floorsQueue.Add(GetFloorPreview(index), icon, isAnim);

    public void AddAsFirstToFloorsQueue(OddFloor oddFloor) => floorsQueue.AddFirst(oddFloor.iconSprite);

    public void RemoveFirstFromTheQueue(bool animated) => floorsQueue.RemoveFirst(animated);

    static Sprite? CurrentOddFloorIcon() =>
        Array.Find(Controller.resources.oddFloors, odd => odd.layout == Controller.map.cur?.settings.layoutName).iconSprite;

    /// <summary>Runs the ring's tint through the hues and back, each second, for as long as it plays.</summary>
    sealed class Rainbow : Steps
    {
        UIController ui = null!;

        public Rainbow Over(UIController ui)
        {
            this.ui = ui;
            return this;
        }

        public override bool MoveNext()
        {
            // A triangle wave over each second: the hue is 0 at 0 s, 0.5 at 0.25 s, 1 at 0.5 s and
            // 0.5 again at 0.75 s.
            var hue = 1 - MathF.Abs(2 * (float)(Clock.Now % 1) - 1);
            ui.TintCurrentFloor(Color.Hsv(hue, 1, 1));
            return true;
        }
    }

    void StopRainbow()
    {
        if (colorAnimation is null) return;
        colorAnimation.Value.Stop();
        colorAnimation = null;
        // The last tint would otherwise stay on the next floor's ring.
        TintCurrentFloor(Color.White);
    }

    void TintCurrentFloor(Color color)
    {
        currentFloorProgress.Color = color;
        floorsQueue.UpdateCurrentFloorColor(color);
    }
}

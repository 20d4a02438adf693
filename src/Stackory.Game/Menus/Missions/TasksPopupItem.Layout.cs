/*
 * Lays out a mission's row: the picture on its stand at the left, the title beside it, the reward
 * above the claim button at the right and the progress bar along the foot. The colours given here
 * are those of an open mission, and UpdateCompleted changes them.
 */
namespace Stackory.Game.Menus;

public sealed partial class TasksPopupItem
{
    public readonly TextButton button;

    internal readonly Label title;
    internal readonly ProgressBar progress;

    readonly Label rewardText;
    readonly Showcase stand;
    /// <summary>
    /// circleIcon is the small badge in the corner of the stand, a check or a clock.
    /// </summary>
    readonly Image picture, circleIcon;

    public TasksPopupItem() : base(Theme.Card) => this.Sized(950, 326).Add(
        new Showcase(Theme.Blue, raysSize: 300)
        {
            new Image(out picture) { KeepsAspect = true }.Stretched(22),
            new Image(out circleIcon).Sized(68).At(Anchor.TopLeft, 14, -14),
        }.Sized(190).Pinned(Anchor.TopLeft, 30, -30).As(out stand),
        new Label(out title, Theme.Strong.Left().Wrapped()).Sized(410, 186).Pinned(Anchor.TopLeft, 242, -32),
        new Label(out rewardText, Theme.Strong.Sized(34).Colored(Theme.Purple.Dark))
            .Sized(256, 56).Pinned(Anchor.TopRight, -30, -30),
        new TextButton(out button, Theme.Grey).Sized(256, 124).Pinned(Anchor.TopRight, -30, -94),
        new ProgressBar(out progress, Theme.Orange).Sized(892, 52).Pinned(Anchor.Bottom, 0, 38));
}

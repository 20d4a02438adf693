/*
 * Builds the card's widgets in the constructor and keeps those that change later. Both kinds of ad
 * get the same tree; the last step then shows either the reward row or the skip button, which
 * share one place at the bottom. No clicks are wired here: OnCreate does that and starts the
 * opening.
 */
namespace Stackory.Game.Services;

public sealed partial class VideoCard : Canvas
{
    internal readonly Button close;
    internal readonly TextButton skip;
    /// <summary>
    /// The card is the panel that scales as it opens and closes. The tick in done lies over the
    /// countdown, hidden until Cheer swaps the two.
    /// </summary>
    readonly Image card, done;
    /// <summary>
    /// Both sit in the reward row, so they are seen only on a rewarded card, though their text is
    /// updated on either kind.
    /// </summary>
    readonly Label promise, countdown;
    readonly ProgressBar progress;
    readonly VideoFilm film;

    /// <param name="variant">Picks the floors that the film stacks.</param>
    /// <param name="closed">Told whether the card was watched to its end.</param>
    public VideoCard(bool isRewarded, float seconds, int variant, Action<bool> closed) : base(ServiceScreen.Topmost)
    {
        (this.isRewarded, this.seconds, this.closed) = (isRewarded, seconds, closed);
        var texts = Controller.localization;
        Add(
            new Image("ui/square").Tinted(Color.Hex("#1A1440E0")).Stretched().Blocking().FillingWindow(),
            new Image(out card, "ui/panel_dark")
            {
                new VideoFilm(variant).As(out film).Pinned(Anchor.Top, 0, -64),
                new Image("icons/video").Sized(84).At(Anchor.TopLeft, 112, -884),
                new ProgressBar(out progress, Theme.Green).Sized(724, 48).At(Anchor.Top, 52, -884),
                new Label(Theme.BodyOnDark.Sized(38), texts["video_stand_in"]).Across(Anchor.Top, height: 100, y: -932, margin: 70),
                new Row(gap: 22)
                {
                    new Image("icons/bonus").Sized(112),
                    new Label(out promise, Theme.Title.Sized(56), texts["video_reward_in"]),
                    new Image(Theme.Orange.Round)
                    {
                        new Label(out countdown, Theme.Title.Sized(72)).Stretched(14, 10, 14, 20),
                        new Image(out done, "icons/check").Sized(104).At(0, 5).Hidden(),
                    }.Sized(132),
                }.As(out var reward).At(Anchor.Bottom, 0, 150),
                new TextButton(out skip, Theme.Blue, texts["video_close"]).At(Anchor.Bottom, 0, 150),
                new CloseButton(out close),
            }.Sized(960, 1270));
        (reward.Active, skip.Active) = (isRewarded, !isRewarded);
    }
}

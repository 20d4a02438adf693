/*
 * Builds the tournament window, with a ranking list and a set of prize cards in the same place, so
 * showing both at once would overlap them. The rating rows come from a field initialiser and are
 * stacked by StackRows, which also sets the list's height. The connection covers are added last,
 * so that they lie over the finished rows. Prize fills rewardText as it builds each card.
 */
namespace Stackory.Game.Menus;

public sealed partial class TournamentPopup
{
    /// <summary>
    /// The content width holds two prize cards of 424 with a gap of 20 between them.
    /// </summary>
    const float FrameHeight = 350, ContentTop = 168, ContentWidth = 868, HeadingHeight = 46;

    public readonly Button close;
    public readonly TextButton bottomButton;
    public readonly OfflineCover offlineForeground;

    internal readonly TournamentRatingItem[] ratingItems =
        [.. Enumerable.Range(0, TournamentFeature.playersCount).Select(place => new TournamentRatingItem(place))];

    /// <summary>
    /// Joins the list before the rows do, so it is drawn behind them.
    /// </summary>
    internal readonly Image checkedPlayerOutsiderBackground;

    /// <summary>
    /// Created before the constructor body runs, because Prize writes its labels into it by place.
    /// </summary>
    readonly Label[] rewardText = new Label[LevelsController.PrizePlaces];
    readonly Label placeText, usernameText, floorText, stripeText, timeToEnd;
    readonly Widget ratingContent, prizesContent;
    readonly Image bottomButtonImage;

    public TournamentPopup() : base(Theme.Panel, size: new(980, 1780), isMenu: true)
    {
        var heading = Theme.Strong.Sized(30).Colored(Theme.Muted);
        Add(
            new Widget
            {
                new Label(out placeText, heading).Sized(150, 40).Pinned(Anchor.TopLeft),
                new Label(out usernameText, heading.Left()).Sized(400, 40).Pinned(Anchor.TopLeft, 160),
                new Label(out floorText, heading.Right()).Sized(220, 40).Pinned(Anchor.TopRight, -30),
                new Image(out checkedPlayerOutsiderBackground, Theme.Green.Tag)
                    .Sized(ContentWidth + 24, 72).At(Anchor.Top).Hidden(),
            }.Pinned(Anchor.Top, 0, -ContentTop).As(out ratingContent),
            new Widget
            {
                Prize(0, Theme.Purple, chestSize: 330).Across(Anchor.Top, 540, -10),
                Prize(1, Theme.Blue, chestSize: 220).Sized(424, 420).Pinned(Anchor.BottomLeft),
                Prize(2, Theme.Teal, chestSize: 220).Sized(424, 420).Pinned(Anchor.BottomRight),
            }.Sized(ContentWidth, 990).Pinned(Anchor.Top, 0, -ContentTop).As(out prizesContent),
            new Image(Theme.Blue.Tag)
            {
                new Image("icons/clock").Sized(80).At(Anchor.Left, 20, 2),
                new Label(out timeToEnd, Theme.Small.Sized(36)).Stretched(70, 4, 30, 10),
            }.Sized(680, 68).At(Anchor.Top, 0, -122),
            new Ribbon(out stripeText, Theme.Purple),
            new CloseButton(out close),
            new TextButton(out bottomButton, Theme.Orange) { new Image(out bottomButtonImage).Sized(90).At(Anchor.Left, 76, 8) }
                .Sized(500, 130).Pinned(Anchor.Bottom, 0, 40));
        // The icon is 90 wide and centred at 76, so it ends at 121; the caption starts just after
        // it.
        bottomButton.Caption.SetLeft(130);
        StackRows();
        // The tournament learns of a lost connection only at its next look at the time; the player sees it at once.
        var covers = new Widget { new NoInternet(), new OfflineCover().As(out offlineForeground) };
        // The negative margins let the covers reach 14 past each side and 8 below the list.
        ratingContent.Add(covers.Stretched(-14, 0, -14, -8));
    }

    /// <summary>
    /// Places rows from the top down by their own heights, which may differ, starting below the
    /// column headings.
    /// </summary>
    void StackRows()
    {
        var top = HeadingHeight;
        foreach (var row in ratingItems)
        {
            // At positions a row by its centre, hence the half height. A first row 100 high is
            // centred at -96, and the next begins at 146, or at 150 if the first is on the podium.
            ratingContent.Add(row.At(Anchor.Top, 0, -top - row.Height / 2)).Width = ContentWidth;
            top += row.Height + (row.IsOnPodium ? 4 : 0);
        }
        // The running total becomes the list's height, which the stretched covers then follow.
        ratingContent.Sized(ContentWidth, top);
    }

    /// <summary>
    /// Place counts from zero, and better places sparkle more: the rates are 6, 4 and 2. Rays and
    /// medal scale with the chest, so a chest of 330 gets rays of 990 and a medal of 165.
    /// </summary>
    Showcase Prize(int place, Hue hue, float chestSize) => new(hue, raysSize: chestSize * 3, light: new(0, 80))
    {
        new ScreenParticles(Celebrations.Sparkles with { Rate = 6 - 2 * place }).Stretched(40, 40, 40, 200),
        new Image(TournamentPrizes.Chest(place)).Sized(chestSize).Pinned(Anchor.Top, 0, -16),
        new Image(TournamentPrizes.Medal(place)).Sized(chestSize * 0.5f).Pinned(Anchor.TopLeft, 12, -14),
        new Image(Theme.DarkInset) { new Label(out rewardText[place], Theme.Caption.Sized(54)).Stretched(20, 10, 20, 10) }
            .Across(Anchor.Bottom, 160, 20, margin: 20),
    };
}

/*
 * Lets the player pick a number of stars and reports the choice when the popup closes. Show resets
 * the stars and the caption, ClickStar records a pick, and Hide closes the popup and sends the
 * last pick. Both ways out, the button and the fifth star, go through Hide, so each closing is
 * reported there.
 */
namespace Stackory.Game.Menus;

/// <summary>Asks for one to five stars, and leads a player who gives five to the store's page.</summary>
public sealed class AndroidRateUsPopup : Popup
{
    public readonly Button[] buttons = [.. Enumerable.Range(0, 5).Select(_ => new Button("icons/star_empty").Sized(136))];
    public readonly TextButton button;

    readonly Label rateUsTitle, rateUsDescription;
    Action? closed;
    /// <summary>
    /// Zero until a star is clicked, so closing with "not now" reports 0.
    /// </summary>
    int lastNumber;

    public AndroidRateUsPopup() : base(Theme.Panel, size: new(940, 1060)) => Add(
        new Showcase(Theme.Pink)
        {
            new Image("ui/app_icon").Sized(280).At(0, -8),
            new Image("resources/homes").Turned(16).At(-270, 30),
            new Image("resources/homes").Turned(-16).At(270, -40),
        }.Across(Anchor.Top, 380, -90, margin: 56),
        new Ribbon(out rateUsTitle, Theme.Purple, width: 900),
        new Label(out rateUsDescription, Theme.Body).Across(Anchor.Top, 110, -490, margin: 80),
        new Image(Theme.Inset) { new Row(gap: 16) { buttons[0], buttons[1], buttons[2], buttons[3], buttons[4] } }
            .Across(Anchor.Bottom, 200, 245, margin: 56),
        new TextButton(out button, Theme.Blue).Sized(460, 140).Pinned(Anchor.Bottom, 0, 76));

    public void Show(Action closed)
    {
        (this.closed, button.Caption.Text) = (closed, Words["not_now"]);
        (StartY, IgnoresPointer) = (0, false);
        // Clears the stars and lastNumber from an earlier showing.
        ShowStars(0);
        this.Appear();
    }

    protected override void OnFirstFrame()
    {
        rateUsTitle.Text = Words["love_our_game"];
        rateUsDescription.Text = Words["rate_use_on_gp"];
        foreach (var (index, star) in buttons.Index()) star.Clicked += () => ClickStar(index + 1);
        // The same button says "not now" at first and OK after a pick; it closes the popup in both
        // cases.
        button.Clicked += Hide;
    }

    void ClickStar(int number)
    {
        ShowStars(number);
        button.Caption.Text = Words.OK;
        // With fewer than five stars the popup stays open, so the player can change the pick or
        // confirm it. Five opens the store's page and closes at once.
        if (number < buttons.Length) return;

        PlatformsFeatures.DirectlyOpen();
        Hide();
    }

    void ShowStars(int number)
    {
        lastNumber = number;
        // A pick of 3 fills the stars at index 0, 1 and 2 and empties those at 3 and 4.
        foreach (var (index, star) in buttons.Index())
            star.Sprite = Sprite.Named(index < number ? "icons/star" : "icons/star_empty");
    }

    void Hide()
    {
        Close(closed);
        Analytics.SendRateApp(lastNumber);
    }
}

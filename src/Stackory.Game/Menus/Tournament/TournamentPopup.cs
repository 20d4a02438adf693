/*
 * Shows the standings live while the popup is active: activation fills the rows, the clock and the
 * prize texts from the present state and then subscribes to the tournament's events, which
 * deactivation undoes. ShowPage sets isRating together with the two contents, so the flag always
 * names the visible page and the bottom button can flip it. Hide switches the popup off before it
 * runs the callback that Show stored.
 */
namespace Stackory.Game.Menus;

/// <summary>The tournament's standings, and on a second page the prizes of the first three places.</summary>
public sealed partial class TournamentPopup : Popup
{
    Action? closed;
    bool isRating;

    static TournamentFeature Tournament => Levels.tournamentFeature;

    public void Show(Action closed)
    {
        this.closed = closed;
        Active = true;
        ShowPage(isRating: true);
    }

    public void Hide()
    {
        // The callback stays stored after closing, so without this test a second call would run it
        // again.
        if (!Active) return;
        Active = false;
        closed?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        (placeText.Text, usernameText.Text, floorText.Text) = (Words["place"], Words["username"], Words.FLOOR);
        close.Clicked += () =>
        {
            Sound.PlayCloseMenu();
            Hide();
        };
        bottomButton.Clicked += () =>
        {
            ShowPage(!isRating);
            Sound.PlayOpenMenu();
        };
    }

    protected override void OnActivate()
    {
        UpdateRating(Levels.GetTournamentPlayers());
        ShowTime(Tournament.GetTimeString());
        // Place 0 keeps coins and gems on one line because its text gains a further line of words;
        // later places break between the two.
        foreach (var (place, label) in rewardText.Index()) label.Text = TournamentPrizes.Text(place, gemsOnOwnLine: place > 0);
        Tournament.OnPlayers += UpdateRating;
        Tournament.OnTime += ShowTime;
    }

    protected override void OnDeactivate()
    {
        Tournament.OnPlayers -= UpdateRating;
        Tournament.OnTime -= ShowTime;
    }

    void ShowTime(string time) => timeToEnd.Text = time;

    void UpdateRating(TournamentFeature.Player[] players)
    {
        // Rows and players pair by position, so the array must be in order of place. Zip ends with
        // the shorter one, and rows without a player keep their old content.
        foreach (var (row, player) in ratingItems.Zip(players))
        {
            row.Show(player);
            if (!player.isPlayer) continue;
            // The backdrop marks the player's row only below the podium, where rows have no card.
            checkedPlayerOutsiderBackground.Active = !row.IsOnPodium;
            checkedPlayerOutsiderBackground.AnchoredY = row.AnchoredY;
        }
    }

    void ShowPage(bool isRating)
    {
        (this.isRating, ratingContent.Active, prizesContent.Active) = (isRating, isRating, !isRating);
        // The two contents differ in height, so the popup is resized for each page.
        Height = (isRating ? ratingContent : prizesContent).Height + FrameHeight;
        (stripeText.Text, bottomButton.Caption.Text) =
            isRating ? (Words["tournament"], Words["prizes"]) : (Words["prizes"], Words["rating"]);
        bottomButton.Sprite = (isRating ? Theme.Orange : Theme.Blue).Button;
        bottomButtonImage.Sprite = Sprite.Named(isRating ? "icons/prizes" : "icons/rating");
    }
}

namespace Stackory.Game.Menus;

/// <summary>One place of the standings. The first three are cards with a medal; the player's letters stand out.</summary>
public sealed class TournamentRatingItem : Image
{
    static readonly TextStyle RivalStyle = Theme.Strong.Sized(38), PlayerStyle = Theme.Caption.Sized(40);

    internal readonly Label name, floor;

    readonly Label number;
    readonly int place;

    /// <param name="place">0 is the first.</param>
    public TournamentRatingItem(int place)
    {
        this.place = place;
        (Sprite, Height) = IsOnPodium ? (TournamentPrizes.Card(place), 96) : (Sprite.Named("ui/rounded"), 62);
        var lift = IsOnPodium ? 5 : 2;
        if (IsOnPodium) Add(new Image("ui/stripe").Tinted(Color.White.WithAlpha(0.4f)).Sized(140, 70).At(130, lift));
        Add(
            new Label(out number, RivalStyle, $"{place + 1}") { Active = !IsOnPodium }.Sized(110, 54).At(Anchor.Left, 75, lift),
            new Label(out name, RivalStyle).Sized(450, 54).Pinned(Anchor.Left, 160, lift),
            new Label(out floor, RivalStyle).Sized(150, 54).Pinned(Anchor.Right, -84, lift),
            new Image("icons/floor").Sized(50).At(Anchor.Right, -50, lift));
        if (IsOnPodium) Add(new Image(TournamentPrizes.Medal(place)).Sized(92).At(Anchor.Left, 75, lift));
    }

    public bool IsOnPodium => place < LevelsController.PrizePlaces;

    public void Show(TournamentFeature.Player player)
    {
        var style = player.isPlayer ? PlayerStyle : RivalStyle;
        (number.Style, name.Style, floor.Style) = (style, style.Left(), style.Right());
        number.Color = player.isPlayer ? Color.White : Theme.Muted;
        name.Color = player.isPlayer && IsOnPodium ? Theme.Green.Light : style.Color;
        floor.Color = player.isPlayer ? Theme.Gold : Theme.Purple.Dark;
        // The standings keep the name that the player had when the tournament began, which may be in another language.
        name.Text = player.isPlayer ? Leaderboards.UserName : player.name;
        floor.SetText(player.floors);
        if (!IsOnPodium) Color = place % 2 == 1 && !player.isPlayer ? Theme.Sand : Color.Clear;
    }
}

/*
 * Shows a notice with two buttons and passes the player's choice to the callback given to the
 * constructor. Both buttons lead to the local function Answer, which closes the banner first and
 * then reports true for allowing or false for declining.
 */
namespace Stackory.Game.Services;

/// <summary>Asks whether the game may keep its play statistics.</summary>
public sealed class ConsentBanner : ServiceScreen
{
    internal readonly TextButton allow, decline;

    public ConsentBanner(UserConsentLanguage texts, Action<bool> answered) : base(new(980, 1040))
    {
        // The button row is 2 × 414 + 20 = 848 wide, as wide as the notice above it: 980 less a
        // margin of 66 on both sides.
        Panel.Add(
            new Ribbon(out var header, Theme.Teal, width: 860),
            new Image("fx/glow").Tinted(Theme.Teal.Light).Sized(400).At(Anchor.Top, 0, -240),
            new Image("icons/privacy").Sized(190).At(Anchor.Top, 0, -240),
            new Image(Theme.Inset) { new Label(Notice, texts.BannerText).Stretched(44, 26, 44, 26) }
                .Across(Anchor.Top, height: 400, y: -370, margin: 66),
            new Row(gap: 20)
            {
                new TextButton(out decline, Theme.Blue, texts.Decline).Sized(414, 150),
                new TextButton(out allow, Theme.Green, texts.Allow).Sized(414, 150),
            }.At(Anchor.Bottom, 0, 160));
        header.Text = texts.BannerHeader;
        allow.Clicked += () => Answer(true);
        decline.Clicked += () => Answer(false);

        void Answer(bool isAllowed)
        {
            Close();
            answered(isAllowed);
        }
    }
}

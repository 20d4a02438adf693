/*
 * Builds the window with the company's notice, two buttons for its documents and one that accepts.
 * It stores no answer itself: the accepted callback decides what acceptance means, and
 * UserConsentManager uses it to record the consent at the first start, or only to end its wait
 * when the window was opened from the settings.
 */
namespace Stackory.Game.Services;

/// <summary>The notice of the first start: what the game records, its two documents, and the button that accepts them.</summary>
public sealed class GDPRWindowController : ServiceScreen
{
    internal readonly TextButton accept, terms, privacy;

    public GDPRWindowController(UserConsentLanguage texts, AppSettings settings, Action accepted) : base(new(980, 1500))
    {
        Panel.Add(
            new Ribbon(out var header, Theme.Orange, width: 860),
            new Image("ui/logo").Sized(640, 294).At(Anchor.Top, 0, -270),
            new Image(Theme.Inset)
            {
                new Image("ui/studio_logo").Sized(130).At(Anchor.Top, 0, 0),
                new Label(Notice, texts.DescriptionFor(settings.CompanyName)).Stretched(44, 76, 44, 30),
            }.Across(Anchor.Top, height: 510, y: -500, margin: 66),
            new Row(gap: 20)
            {
                Link(out terms, texts.Terms, settings.TermsLink, texts.LinkFailed),
                Link(out privacy, texts.Privacy, settings.PrivacyLink, texts.LinkFailed),
            }.At(Anchor.Bottom, 0, 374),
            new TextButton(out accept, Theme.Green, texts.Accept).Sized(640, 180).At(Anchor.Bottom, 0, 176));
        header.Text = texts.Header;
        accept.Caption.Style = accept.Caption.Style.Sized(66);
        // Handlers run in the order they are added, so the window closes before accepted is
        // called.
        accept.Clicked += Close;
        accept.Clicked += accepted;
    }

    /// <summary>
    /// Hands the button out as well as returning it, so that the constructor can set its field in
    /// the middle of the layout expression. An empty link leaves the button inactive.
    /// </summary>
    static TextButton Link(out TextButton button, string caption, string link, string failed)
    {
        button = new TextButton(Theme.Blue, UserConsentLanguage.LinkCaption(caption)) { Active = link != "" }.Sized(414, 150);
        button.Caption.Style = button.Caption.Style.Sized(38);
        button.Clicked += () => Links.Open(link, failed);
        return button;
    }
}

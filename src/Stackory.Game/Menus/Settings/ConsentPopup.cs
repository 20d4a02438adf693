/*
 * Covers the screen with a dimmer and opens a panel on it that closes through its accept button.
 * Show stores the callback, fades the dimmer in and opens the panel; AcceptClicked answers the
 * callback and starts the way back. This widget holds both parts, so it must stay active until the
 * panel has finished closing.
 */
namespace Stackory.Game.Menus;

/// <summary>Says that the terms have changed, and covers the screen until they are accepted.</summary>
public sealed class ConsentPopup : Widget
{
    const float FadeTime = 0.3f;

    public readonly TextButton acceptButton;
    public readonly Button link;

    readonly Image background;
    readonly Popup panel;
    readonly Label updatedText, continueText, linkText;
    Action<bool>? accepted;

    public ConsentPopup() => this.Stretched().Hidden().Add(
        new Image(out background, "ui/square").Tinted(Theme.Dimmer).Stretched().Blocking().FillingWindow(),
        new Popup(Theme.Panel, size: new(940, 1030))
        {
            new Showcase(Theme.Teal) { new Image("settings/terms") }.Across(Anchor.Top, 320, -52, margin: 56),
            new Label(out updatedText, Theme.Title.Sized(56).Wrapped()).Across(Anchor.Top, 130, -385, margin: 70),
            new Label(out continueText, Theme.Body.Sized(38)).Across(Anchor.Top, 100, -515, margin: 70),
            new Button(out link, Theme.Inset) { new Label(out linkText, Theme.Strong.Colored(Theme.Blue.Dark)).Stretched(18) }
                .Across(Anchor.Bottom, 156, 245, margin: 110),
            new TextButton(out acceptButton, Theme.Green).Sized(460, 140).Pinned(Anchor.Bottom, 0, 76),
        }.As(out panel));

    public void Show(Action<bool> accepted)
    {
        (this.accepted, Active, background.Alpha) = (accepted, true, 0);
        // Show has just set the alpha to 0, so the dimmer fades in from clear on a repeated
        // showing too.
        background.TweenAlpha(1, FadeTime);
        panel.StartY = 0;
        panel.Open();
        Analytics.SendShowConsent();
    }

    protected override void OnFirstFrame()
    {
        (updatedText.Text, continueText.Text) = (Words["terms_updated"], Words["continue_playing"]);
        acceptButton.Caption.Text = Words["accept"];
        linkText.Text = $"{Words["terms_of_service"]}\n{Words["policy"]}";
        // Without an address there is nothing to open, so the button is hidden. This is checked
        // once, on the first frame, whereas the click reads the address anew.
        link.Active = AppSettings.Current.PrivacyLink != "";
        link.Clicked += () => Links.Open(AppSettings.Current.PrivacyLink);
        acceptButton.Clicked += AcceptClicked;
    }

    void AcceptClicked()
    {
        // The callback gets its answer before the closing animation starts, not after it. This
        // class passes only true, as the panel has no button for refusing.
        accepted?.Invoke(true);
        Hide();
        Analytics.SendUserConsent(true);
    }

    void Hide()
    {
        background.TweenAlpha(0, FadeTime);
        // Deactivating at once would cut off both animations, so it waits for the panel to close.
        panel.Close(() => Active = false);
    }
}

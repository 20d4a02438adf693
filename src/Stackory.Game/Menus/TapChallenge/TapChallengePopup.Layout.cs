/*
 * Builds the challenge result's controls once, for Show to fill in each time. The character strip
 * hangs from the top while the reward and the video button stand on the bottom edge, so Show can
 * hide the strip and shorten the panel without moving the rest.
 */
namespace Stackory.Game.Menus;

public sealed partial class TapChallengePopup
{
    public readonly Button topButton;
    public readonly TextButton bottomButton;
    public readonly Label text, topText;

    readonly Label topButtonText, bonusText;
    readonly Widget heading, characterContainer;
    readonly Image ribbon, emblem;
    readonly CharacterDetails details;

    /// <summary>
    /// The height of 900 is only the initial one; Show sets 460 without a character and 900 with
    /// one.
    /// </summary>
    public TapChallengePopup() : base(Theme.Panel, size: new(1000, 900))
    {
        Add(
            new Widget
            {
                new CharacterDetails(modelSide: 380).Stretched().As(out details),
                new TextTag(Theme.Orange, new(out bonusText, Theme.Small.Sized(36)), margin: 20)
                    .At(Anchor.BottomLeft, 200, 16).Sized(320, 68),
            }.Across(Anchor.Top, 420, y: -64, margin: 44).As(out characterContainer),
            new Image(Theme.Inset) { new Label(out text, Theme.Caption).Stretched(30, 8, 30, 8) }
                .Across(Anchor.Bottom, 176, y: 220, margin: 44),
            new Button(out topButton, Theme.Green.Button)
            {
                new Image("icons/video").At(Anchor.Left, 86, 8).Sized(100),
                new Label(out topButtonText, Theme.Title.Sized(56)).Stretched(150, 14, 40, 28),
            }.Pinned(Anchor.Bottom, 0, 56).Sized(680, 150),
            new TextButton(out bottomButton, Theme.Blue).At(Anchor.Bottom, 0, -90).Sized(420, 120),
            new Widget
            {
                new Image(out emblem).At(0, 146).Sized(220),
                new Ribbon(out topText, width: 960).At(Anchor.Center, 0, -26).As<Image>(out ribbon),
            }.As(out heading));

        // The action is looked up at the click, so one subscription serves every Show. Hide sets
        // both actions to null, which makes clicks during the fade do nothing.
        topButton.Clicked += () => topAction?.Invoke(text.Position.XY);
        bottomButton.Clicked += () => bottomAction?.Invoke(text.Position.XY);
    }
}

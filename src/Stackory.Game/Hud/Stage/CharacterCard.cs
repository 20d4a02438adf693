namespace Stackory.Game.Hud;

/// <summary>The words around a character on the stage: who it is above it, and what it brings below.</summary>
public sealed class CharacterCard : Widget
{
    const float FadeSeconds = 0.3f;

    public readonly Label newCharacterText, characterNameText;

    readonly Label characterLevel, characterBoost, characterDescription;
    readonly Image characterRank;
    readonly Widget details;

    public CharacterCard()
    {
        Active = false;
        Add(
            new Ribbon(out newCharacterText, Theme.Purple, width: 980).At(0, 800),
            new Label(out characterNameText, Theme.Amount).Sized(1000, 120).At(0, 660),
            new Widget("Details")
            {
                new Image(out characterRank, "ranks/0").Scaled(1.3f).At(0, 560),
                new Image(Theme.DarkInset)
                {
                    new Image(Theme.Blue.Tag) { new Label(out characterLevel, Theme.Caption).Stretched(28, 6, 28, 12) }
                        .Sized(380, 84).At(Anchor.Top),
                    new Label(out characterBoost, Theme.Caption).Across(Anchor.Top, height: 70, y: -52, margin: 36),
                    new Label(out characterDescription, Theme.BodyOnDark.Sized(38)).Stretched(44, 124, 44, 22),
                }.Sized(960, 260).At(0, -460),
            }.As(out details));
    }

    /// <param name="level">The level at which the player owns the character; the card shows the next.</param>
    /// <param name="title">Replaces the announcement of a new character or an upgrade.</param>
    public void Show(CharacterInfo info, int level, string? title = null)
    {
        ShowHeading(title ?? Controller.localization[level != 0 ? "character_upgrade" : "new_character"], info.displayedName);
        details.Active = true;
        characterRank.Sprite = Controller.resources.characterRank[info.rank];
        characterLevel.SetText(LocalizationHelper.GetCharacterLevelPhrase(level + 1));
        characterBoost.SetText(LocalizationHelper.GetCharacterBonusPhrase(info, level + 1));
        characterDescription.Text = info.description;
    }

    /// <summary>Shows the two top lines alone.</summary>
    public void ShowHeading(string title, string name)
    {
        (newCharacterText.Text, characterNameText.Text, details.Active) = (title, name, false);
        this.FadeUp(FadeSeconds);
    }

    public void Hide() => this.FadeAway(FadeSeconds);
}

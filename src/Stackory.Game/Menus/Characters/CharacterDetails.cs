namespace Stackory.Game.Menus;

/// <summary>A character's live model beside its name, its stars and what it gives.</summary>
public sealed class CharacterDetails : Image
{
    /// <summary>The stars are drawn centred; this much for each missing one lines them up on the left.</summary>
    const float RankShift = -26;

    public readonly Label nameText, descriptionText;
    public readonly CharacterPreview preview;

    readonly Image rank, backdrop;

    public CharacterDetails(float modelSide) : base("ui/plate")
    {
        var left = modelSide + 40;
        Add(
            new Image(out backdrop)
            {
                new Image("fx/rays") { Alpha = 0.5f, KeepsAspect = true }.Stretched(8),
                new Image("fx/glow") { Alpha = 0.6f, KeepsAspect = true }.Stretched(30),
                new Image("ui/shadow").At(0, -0.39f * modelSide).Sized(0.62f * modelSide, 0.18f * modelSide),
                new CharacterPreview().Sized(modelSide).As(out preview),
            }.Stretched(16, 16, 0, 26),
            new Widget
            {
                new Label(out nameText, Theme.Title.Sized(56).Left()).Across(Anchor.Top, 72),
                new Widget { new Image(out rank, "ranks/0") }.At(Anchor.TopLeft, 128, -102),
                new Image(Theme.DarkInset)
                {
                    new Label(out descriptionText, Theme.Small.Sized(34).Left().Wrapped()).Stretched(18, 10, 14, 10),
                }.Stretched(-10, 134, -10, 0),
            }.Stretched(left, 20, 28, 28));
        (backdrop.AnchorMax, backdrop.OffsetMax) = (Anchor.TopLeft, new(modelSide + 16, -16));
    }

    /// <summary>One colour for each rank, from common to legendary.</summary>
    public static Sprite PlateOf(CharacterInfo info) => Sprite.Named(info.rank switch
    {
        0 => "ui/plate_green",
        1 => "ui/plate_blue",
        2 => "ui/plate_purple",
        3 => "ui/plate_pink",
        _ => "ui/plate_orange",
    });

    /// <param name="level">0 for a character that is not owned, who is shown in grey.</param>
    public void Show(CharacterInfo info, int level)
    {
        var ranks = Controller.resources.characterRank;
        (rank.Sprite, rank.AnchoredX) = (ranks[info.rank], (ranks.Length - 1 - info.rank) * RankShift);
        (nameText.Text, backdrop.Sprite) = (info.displayedName, PlateOf(info));
        descriptionText.SetText(LocalizationHelper.GetCharacterDescriptionLevelAndBonusPhrase(info, level));
        preview.Show(info, isOwned: level > 0);
    }
}

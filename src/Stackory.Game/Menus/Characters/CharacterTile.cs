/*
 * Draws one character as a tappable card and keeps its state in its child images. The menu's
 * Refresh calls SetLocked, then either SetLevel or HideLevel, because the lock and the level tag
 * don't change each other. Selection is stored only in whether the outline is active.
 */
namespace Stackory.Game.Menus;

/// <summary>A portrait in the characters menu: in colour with its level when it is owned, and grey when it is not.</summary>
public sealed class CharacterTile : Button
{
    public readonly CharacterInfo info;
    public readonly Image avatar;
    public readonly Label levelText;

    readonly Image levelBack, stroke, padlock;

    public CharacterTile(CharacterInfo info)
    {
        this.info = info;
        Add(
            new Image("fx/glow") { Alpha = 0.55f }.At(0, 34).Sized(230),
            new Image(out avatar, ResourcesController.GetPortrait(info.name)) { KeepsAspect = true }.Stretched(12, 20, 12, 76),
            new Image(Theme.Pill) { new Image(Controller.resources.characterRank[info.rank]).Scaled(0.7f) }
                .Across(Anchor.Bottom, 54, y: 30, margin: 16),
            new Image(out levelBack, "ui/tag_blue") { new Label(out levelText, Theme.Small.Sized(28)).Stretched(10, 0, 10, 6) }
                .Pinned(Anchor.TopRight, -6, -6).Sized(128, 50),
            new Image(out padlock, "icons/lock").At(Anchor.TopRight, -42, -44).Sized(56),
            new Image(out stroke, "ui/card_selected").Stretched(-8).Hidden());
    }

    public bool IsSelected => stroke.Active;

    public void Select() => stroke.Active = true;

    public void Deselect() => stroke.Active = false;

    /// <summary>
    /// Turns the tag on again first, since an earlier HideLevel may have switched it off.
    /// </summary>
    public void SetLevel(int level)
    {
        levelBack.Active = true;
        levelText.SetText(LocalizationHelper.GetCharacterShortLevelPhrase(level));
    }

    public void HideLevel() => levelBack.Active = false;

    public void SetLocked(bool locked)
    {
        // An unlocked card takes the same rank plate as the backdrop in the details, so the two
        // match.
        Sprite = locked ? Sprite.Named("ui/plate") : CharacterDetails.PlateOf(info);
        padlock.Active = avatar.Greyscale = locked;
        var isImposter = Puppet.TypeOf(info) == Npc.NpcType.IMPOSTER;
        // Only an owned character that is not an impostor takes the location's tint, which is read
        // at this moment: a later change shows after the next SetLocked.
        avatar.Color = locked || isImposter ? Color.White : CharactersMenu.characterAvatarMaterial;
    }
}

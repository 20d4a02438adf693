/*
 * Gives the map's calls empty bodies: setting up, unlocking, and showing or hiding floors and
 * buttons change nothing here.
 */
namespace Stackory.Game.Menus;

public sealed partial class Map : Widget
{
    public void Init(SettingsV2 settings) { }
    public void ShowMoonFloors() { }
    public void HideImmediately() { }
    public void HideEarthButton() { }
    public void HideMoonButton() { }
    public void ShowEarthButton() { }
    public void ShowMoonButton(string text, bool canClick, MapPlanetItem.ButtonSprite sprite) { }
    public void Unlock(int id) { }
}

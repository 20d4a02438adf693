using System.Text;

namespace Stackory.Game.Menus;

/// <summary>How the build and upgrade menus write what something costs.</summary>
static class PriceText
{
    /// <summary>An amount in white, or in red when the player is short of it.</summary>
    public static StringBuilder AppendPrice(this StringBuilder text, double amount, bool isAffordable) =>
        text.Append(isAffordable ? "<color=#fff>" : "<color=#f55>").AppendKMB(amount).Append("</color>");
}

/*
 * Gives keys of the language's `ui` table names that the compiler checks. Each property asks the
 * indexer anew and keeps nothing, so once `Speak` has swapped the tables the next read is in the
 * new language, while a string fetched earlier stays in the old one.
 */
namespace Stackory.Game.Foundation;

// The words that many screens share.
public sealed partial class Localization
{
    /// <summary>
    /// A key missing from the chosen language's file shows only when its property is read, not at
    /// load: here as `The texts lack ui "floor"`.
    /// </summary>
    public string FLOOR => this["floor"];
    public string BETTER_THAN => this["better_than"];
    public string IS_NOW => this["is_now"];
    public string BUILT => this["built"];
    public string UPGRADE => this["upgrade"];
    public string EVOLVE => this["evolve"];
    public string UNLOCK => this["unlock"];
    public string LVL => this["lvl"];
    public string LEVEL => this["level"];
    public string FREE => this["free"];
    public string S => this["s"];
    public string BLOCKS_PER_SEC => this["blocks_per_sec"];
    public string BUILD => this["build"];
    public string MIN => this["min"];
    public string CHALLENGE => this["challenge"];
    public string TAP_FASTER => this["tap_faster"];
    public string YOU_ARE_HERE => this["you_are_here"];
    public string COMING_SOON => this["coming_soon"];
    public string PLAY => this["play"];
    public string NO_THANKS => this["no_thanks"];
    public string OK => this["ok"];
    public string LOADING => this["loading"];
    /// <summary>
    /// Looked up apart from `S`: a language's file needs both "s" and "s_small".
    /// </summary>
    public string S_SMALL => this["s_small"];
    public string M_SMALL => this["m_small"];
    public string WATCH => this["watch"];
    public string WHY_NOT => this["why_not"];
    public string LATER => this["later"];
    public string OPEN => this["open"];
    public string ACTIVATE => this["activate"];
    public string DAYS_SMALL => this["days_small"];
    public string HOURS_SMALL => this["hours_small"];
}

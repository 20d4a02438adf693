namespace Stackory.Engine;

/// <summary>What keeps a text from being read as its writer meant it.</summary>
[Flags]
public enum TextProblems
{
    None = 0,

    /// <summary>It is larger than its box even at the smallest scale its style allows.</summary>
    OutsideBox = 1,

    /// <summary>The screen's edge or a clipping parent hides some of it.</summary>
    CutOff = 2,

    /// <summary>It was shrunk below a size that can be read in a small window.</summary>
    TooSmall = 4,

    /// <summary>A word had to be split across two lines.</summary>
    SplitWord = 8,
    MissingGlyph = 16,
    RawTag = 32,
}

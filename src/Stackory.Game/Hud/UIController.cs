using System.Text;

namespace Stackory.Game.Hud;

/// <summary>The main screen.</summary>
public sealed partial class UIController : Component
{
    static readonly PerRun<StringBuilder> sharedBuilder = new(() => new());

    /// <summary>The one builder in which labels and phrases are assembled. Take its text before anything else uses it.</summary>
    public static StringBuilder stringBuilder => sharedBuilder.Value;
}

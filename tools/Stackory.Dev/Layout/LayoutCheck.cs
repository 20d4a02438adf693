namespace Stackory.Dev;

/// <summary>Finds what a player could not read or press on the screen as it is now.</summary>
public sealed class LayoutCheck
{
    /// <summary>Sprites have a clear rim, and lines of text have room above and below their letters.</summary>
    const float Slack = 4;

    /// <summary>The texts and buttons in front, in the order they are drawn.</summary>
    readonly List<Item> shown = [];

    LayoutCheck()
    {
        foreach (var canvas in World.Root.FindAll<Canvas>().Where(canvas => canvas.IsActiveInWorld).OrderBy(canvas => canvas.Order))
            Collect(canvas, Screen.Rect);
    }

    public static List<string> Problems()
    {
        var check = new LayoutCheck();
        return [.. check.shown.SelectMany(check.ProblemsOf)];
    }

    static IEnumerable<Widget> Ancestry(Widget widget)
    {
        for (Node? node = widget; node is Widget link; node = node.Parent) yield return link;
    }

    static bool IsInList(Widget widget) => Ancestry(widget).Any(link => link is ScrollView);

    /// <summary>The teacher's cloud is opaque, and is meant to float over the screen, though it lets touches through.</summary>
    static bool IsSpeech(Widget widget) => Ancestry(widget).Any(link => link is SpeechCloud);

    static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    static string Describe(Widget widget)
    {
        var path = string.Join('/', Ancestry(widget).Reverse().Skip(1).Select(link => link.Name));
        return widget is Label label ? $"{path} \"{label.Text.ReplaceLineEndings(" ")}\"" : path;
    }

    /// <summary>Floating amounts go wherever they are sent, and controls that slid off the screen belong there.</summary>
    static bool IsExempt(Widget widget) =>
        widget is TextPoint or DroneTextPoint
        || (widget is GlobalProgress or { IgnoresPointer: true } && !Screen.Rect.Contains(widget.ScreenRect.Center));

    /// <summary>A dimmer, a panel or a backdrop: something that is opened over other things on purpose.</summary>
    static bool IsCover(Widget widget) => widget is { BlocksPointer: true } and not Button { Sinks: true };

    // Upright boxes say nothing about two lines that slant side by side.
    static bool AreTurnedTogether(Widget a, Widget b) => a.Rotation != Quat.Identity && a.Rotation == b.Rotation;

    void Collect(Widget widget, Rect window)
    {
        if (widget.Alpha < 0.05f || widget.Scale.X == 0 || IsExempt(widget)) return;

        var isRead = widget is Label { CharacterCount: > 0, Color.A: > 0 };
        if (IsCover(widget)) shown.RemoveAll(item => item.IsBehind(widget));
        else if (isRead || widget is Button) shown.Add(new(widget, window));

        if (widget.Clips) window = window.Intersect(widget.ScreenRect);
        foreach (var child in widget)
            if (child is Widget { Active: true } inner and not Canvas) Collect(inner, window);
    }

    IEnumerable<string> ProblemsOf(Item item, int index)
    {
        if (OwnProblemOf(item) is { } problem) yield return $"{Describe(item.Widget)}: {problem}";

        foreach (var later in shown.Skip(index + 1).Where(later => !IsSpeech(later.Widget)))
            if (item.IsOverlappedBy(later)) yield return $"{Describe(item.Widget)}: overlapped by {Describe(later.Widget)}";
    }

    static string? OwnProblemOf(Item item)
    {
        var (widget, window) = item;
        if (widget is Label label) return label.Problems == TextProblems.None ? null : label.Problems.ToString();
        if (Ancestry(widget).Any(link => link.IgnoresPointer)) return null;
        if (!Holds(window, widget.ScreenRect.Inset(Slack))) return IsInList(widget) ? null : "off the screen";

        var front = Pointer.WidgetAt(widget.ScreenRect.Center);
        return front is null || Ancestry(front).Contains(widget) ? null : $"covered by {Describe(front)}";
    }

    /// <summary>A text or a button, with the part of the screen that its clipping parents leave it.</summary>
    sealed record Item(Widget Widget, Rect Window)
    {
        /// <summary>A button counts without its rim, for the corners of a round one are empty.</summary>
        readonly Rect body = Window.Intersect(Widget is Label label
            ? label.TextScreenRect.Inset(Slack)
            : Widget.ScreenRect.Inset(0.15f * MathF.Min(Widget.ScreenRect.Width, Widget.ScreenRect.Height)));

        public bool IsBehind(Widget cover) => (body.IsEmpty ? Holds(cover.ScreenRect, Window) : Holds(cover.ScreenRect, body))
            && !Ancestry(cover).Contains(Widget);

        public bool IsOverlappedBy(Item later) =>
            !body.Intersect(later.body).IsEmpty && !Ancestry(later.Widget).Contains(Widget)
            && !AreTurnedTogether(Widget, later.Widget)
            && (Widget is Label || later.Widget is Button);
    }
}

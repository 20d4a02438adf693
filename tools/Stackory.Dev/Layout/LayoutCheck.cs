namespace Stackory.Dev;

/// <summary>Finds what a player could not read or press on the screen as it is now.</summary>
public sealed class LayoutCheck
{
    /// <summary>Sprites have a clear rim, and lines of text have room above and below their letters.</summary>
    const float ButtonSlack = 4, TextSlack = 4;

    /// <summary>In the order they are drawn, each with the part of the screen that its clipping parents leave it.</summary>
    readonly List<(Widget Widget, Rect Window)> shown = [];

    LayoutCheck()
    {
        foreach (var canvas in World.Root.FindAll<Canvas>().Where(canvas => canvas.IsActiveInWorld).OrderBy(canvas => canvas.Order))
            Collect(canvas, Screen.Rect);
    }

    public static List<string> Problems()
    {
        var check = new LayoutCheck();
        return [.. check.TextProblems(), .. check.ButtonProblems()];
    }

    static IEnumerable<Widget> Ancestry(Widget widget)
    {
        for (Node? node = widget; node is Widget link; node = node.Parent) yield return link;
    }

    static bool IsInList(Widget widget) => Ancestry(widget).Any(link => link is ScrollView);

    static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    static string Describe(Widget widget)
    {
        var path = string.Join('/', Ancestry(widget).Reverse().Skip(1).Select(link => link.Name));
        return widget is Label label ? $"{path} \"{label.Text.ReplaceLineEndings(" ")}\"" : path;
    }

    /// <summary>Floating amounts go wherever the game sends them, and controls that slid off the screen are meant to be there.</summary>
    static bool IsExempt(Widget widget) =>
        widget is TextPoint or DroneTextPoint
        || (widget is GlobalProgress || widget.IgnoresPointer) && widget.ScreenRect.Inset(ButtonSlack) is var box
            && !Holds(Screen.Rect, Rect.Around(box.Center, Vec2.Zero));

    void Collect(Widget widget, Rect window)
    {
        if (widget.Alpha < 0.05f || widget.Scale.X == 0 || IsExempt(widget)) return;

        shown.Add((widget, window));
        if (widget.Clips) window = window.Intersect(widget.ScreenRect);
        foreach (var child in widget)
            if (child is Widget { Active: true } inner and not Canvas) Collect(inner, window);
    }

    /// <summary>Whatever is not wholly behind a dimmer or a panel that was opened over it.</summary>
    IEnumerable<(T Widget, Rect Window)> InFront<T>(Func<T, Rect> area) where T : Widget
    {
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i] is not (T widget, var window)) continue;

            var box = area(widget).Intersect(Screen.Rect);
            var covers = shown.Skip(i + 1).Select(later => later.Widget).Where(later => later is { BlocksPointer: true } and not Button { Sinks: true });
            if (!covers.Any(cover => Holds(cover.ScreenRect, box) && !Ancestry(cover).Contains(widget))) yield return (widget, window);
        }
    }

    IEnumerable<string> TextProblems()
    {
        var labels = InFront<Label>(label => label.TextScreenRect).Where(text => text.Widget is { CharacterCount: > 0, Color.A: > 0 }).ToList();
        foreach (var (i, (label, window)) in labels.Index())
        {
            if (label.Problems != 0) yield return $"{Describe(label)}: {label.Problems}";

            var lines = label.TextScreenRect.Inset(TextSlack).Intersect(window);
            foreach (var (other, otherWindow) in labels.Skip(i + 1))
                if (!AreTurnedTogether(label, other) && !lines.Intersect(other.TextScreenRect.Inset(TextSlack)).Intersect(otherWindow).IsEmpty)
                    yield return $"{Describe(label)} overlaps {Describe(other)}";
        }

        // Upright boxes say nothing about two lines that slant side by side.
        static bool AreTurnedTogether(Label a, Label b) => a.Rotation != Quat.Identity && a.Rotation == b.Rotation;
    }

    IEnumerable<string> ButtonProblems()
    {
        foreach (var (button, window) in InFront<Button>(button => button.ScreenRect))
        {
            var box = button.ScreenRect.Inset(ButtonSlack);
            if (!button.Sinks || Ancestry(button).Any(link => link.IgnoresPointer) || (IsInList(button) && !Holds(window, box))) continue;

            if (!Holds(window, box)) yield return $"{Describe(button)} is off the screen";
            else if (Pointer.WidgetAt(box.Center) is { } front && !Ancestry(front).Contains(button))
                yield return $"{Describe(button)} is covered by {Describe(front)}";
        }
    }
}

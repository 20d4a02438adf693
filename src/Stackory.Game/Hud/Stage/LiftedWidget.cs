namespace Stackory.Game.Hud;

/// <summary>A widget of the main screen that is on loan to the stage, where it stays bright and usable.</summary>
public sealed class LiftedWidget
{
    readonly Widget widget;

    /// <summary>Keeps the widget's place among its siblings.</summary>
    readonly Widget gap;

    /// <summary>Stands in for its parent, so that its anchors mean what they did.</summary>
    readonly Widget stand;

    public LiftedWidget(Widget widget, Widget onto)
    {
        var home = widget.Parent as Widget ?? throw new ArgumentException($"{widget} is not part of a screen");
        this.widget = widget;
        stand = onto.Add(new Widget { Size = home.Rect.Size, Pivot = home.Pivot, LocalScale = home.Scale });
        stand.Position = home.Position;
        gap = home.Add(new Widget { Size = widget.Size, Active = widget.Active });
        gap.SiblingIndex = widget.SiblingIndex;
        widget.SetParent(stand, keepWorldPose: false);
    }

    public void PutBack()
    {
        if (gap.Parent is { } home) widget.SetParent(home, keepWorldPose: false);
        widget.SiblingIndex = gap.SiblingIndex;
        gap.Active = false;
        gap.Destroy();
        stand.Destroy();
    }
}

namespace Stackory.Engine;

/// <summary>Sets a widget up in the middle of a layout's expression; each method returns the widget it was called on.</summary>
public static class Placing
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Keeps the widget in a field.</summary>
        public T As(out T field) => field = widget;

        /// <summary>Puts its pivot at an offset from its anchor; both are the centre unless they were set.</summary>
        public T At(float x, float y)
        {
            widget.AnchoredPosition = new(x, y);
            return widget;
        }

        /// <summary>Puts its pivot at an offset from a place of its parent.</summary>
        public T At(Vec2 anchor, float x = 0, float y = 0)
        {
            (widget.AnchorMin, widget.AnchorMax) = (anchor, anchor);
            return widget.At(x, y);
        }

        /// <summary>Puts one of its edges or corners at an offset from the same one of its parent.</summary>
        public T Pinned(Vec2 anchor, float x = 0, float y = 0) => widget.Pivoted(anchor).At(anchor, x, y);

        public T Pivoted(Vec2 pivot)
        {
            widget.Pivot = pivot;
            return widget;
        }

        public T Sized(float width, float height)
        {
            widget.Size = new(width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Fills its parent but for a margin.</summary>
        public T Stretched(float margin = 0) => widget.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            (widget.AnchorMin, widget.AnchorMax) = (Vec2.Zero, Vec2.One);
            widget.SetOffsets(new(left, bottom), new(-right, -top));
            return widget;
        }

        /// <summary>A band as wide as its parent but for a margin, pinned to the parent's top, centre or bottom.</summary>
        public T Across(Vec2 edge, float height, float y = 0, float margin = 0)
        {
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (new(0, edge.Y), new(1, edge.Y), new(0.5f, edge.Y));
            return widget.Sized(-2 * margin, height).At(0, y);
        }

        public T Scaled(float scale)
        {
            widget.UniformScale = scale;
            return widget;
        }

        /// <summary>Turned anticlockwise.</summary>
        public T Turned(float degrees)
        {
            widget.LocalAngles = new(0, 0, degrees);
            return widget;
        }

        /// <summary>Inactive until someone shows it.</summary>
        public T Hidden()
        {
            widget.Active = false;
            return widget;
        }

        /// <summary>Touches stop at it: see <see cref="Widget.BlocksPointer"/>.</summary>
        public T Blocking()
        {
            widget.BlocksPointer = true;
            return widget;
        }

        /// <summary>Not cut off at the canvas's edge: see <see cref="Widget.ShowsBeyondCanvas"/>.</summary>
        public T BeyondCanvas()
        {
            widget.ShowsBeyondCanvas = true;
            return widget;
        }

        /// <summary>Covers the window beyond the canvas too: see <see cref="Widget.FillsWindow"/>.</summary>
        public T FillingWindow()
        {
            widget.FillsWindow = true;
            return widget;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Nothing behind the middle of it is drawn: see <see cref="Image.Covers"/>.</summary>
    public static T Covering<T>(this T image) where T : Image
    {
        image.Covers = true;
        return image;
    }
}

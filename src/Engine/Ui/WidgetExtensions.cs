namespace Vesk.Engine;

/// <summary>Ways to place and dress a widget in the middle of the expression that builds a screen.</summary>
public static class WidgetExtensions
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Anchors it, and moves it from there by x to the right and y up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            widget.Anchor = anchor;
            widget.Position = new Vector2(x, y);
            return widget;
        }

        /// <summary>Like <see cref="At"/>, but outside the parent's layout: for a badge on a corner.</summary>
        public T Floating(Anchor anchor, float x = 0, float y = 0)
        {
            widget.IsFloating = true;
            return widget.At(anchor, x, y);
        }

        public T Fill()
        {
            widget.Anchor = Anchor.Fill;
            return widget;
        }

        /// <summary>Stretches it from side to side, keeping its vertical anchor.</summary>
        public T FillWidth()
        {
            widget.Anchor = widget.Anchor with { Horizontal = Alignment.Stretch };
            return widget;
        }

        /// <summary>Stretches it from top to bottom, keeping its horizontal anchor.</summary>
        public T FillHeight()
        {
            widget.Anchor = widget.Anchor with { Vertical = Alignment.Stretch };
            return widget;
        }

        public T Sized(float? width, float? height)
        {
            widget.Width = width;
            widget.Height = height;
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Sized(width, widget.Height);

        public T Tall(float height) => widget.Sized(widget.Width, height);

        public T AtLeast(float width, float height = 0)
        {
            widget.MinSize = new Vector2(width, height);
            return widget;
        }

        public T AtMost(float width, float height = float.PositiveInfinity)
        {
            widget.MaxSize = new Vector2(width, height);
            return widget;
        }

        /// <summary>In a row or column, takes a share of the room that the others leave.</summary>
        public T Grow(float share = 1)
        {
            widget.Growth = share;
            return widget;
        }

        public T Padded(float all) => widget.Padded(all, all);

        public T Padded(float horizontal, float vertical) => widget.Padded(horizontal, vertical, horizontal, vertical);

        public T Padded(float left, float top, float right, float bottom)
        {
            widget.Padding = new Insets(left, top, right, bottom);
            return widget;
        }

        public T Margined(float all) => widget.Margined(all, all);

        public T Margined(float horizontal, float vertical) =>
            widget.Margined(horizontal, vertical, horizontal, vertical);

        public T Margined(float left, float top, float right, float bottom)
        {
            widget.Margin = new Insets(left, top, right, bottom);
            return widget;
        }

        /// <summary>Gives it a background.</summary>
        public T On(Art? background)
        {
            widget.Background = background;
            return widget;
        }

        public T Blocking()
        {
            widget.BlocksPointer = true;
            return widget;
        }

        public T Clipped()
        {
            widget.ClipsChildren = true;
            return widget;
        }

        public T Faded(float alpha)
        {
            widget.Alpha = alpha;
            return widget;
        }

        public T Scaled(float scale)
        {
            widget.Scale = new Vector2(scale);
            return widget;
        }

        public T Rotated(float degrees)
        {
            widget.Rotation = degrees;
            return widget;
        }
    }
}

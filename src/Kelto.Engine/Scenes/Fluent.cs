namespace Kelto.Engine;

/// <summary>The words that templates are written in. Each sets something on an element and hands the element back.</summary>
public static class Fluent
{
    extension<T>(T element) where T : IElement
    {
        /// <summary>Wires the element to a field.</summary>
        public T As(out T field) => field = element;

        /// <summary>Wires the element's node to a field.</summary>
        public T AsNode(out Node field)
        {
            field = element.Node;
            return element;
        }

        /// <summary>Adds children, in drawing order.</summary>
        public T Holding(params IEnumerable<IElement> children)
        {
            foreach (var child in children)
                element.Node.Instantiate(child);
            return element;
        }

        /// <summary>Adds a component to the element's node.</summary>
        public T With(Component component) => element.With<T, Component>(component, out _);

        public T With<TComponent>(TComponent component, out TComponent field) where TComponent : Component
        {
            field = element.Node.Add(component);
            return element;
        }

        public T Named(string name)
        {
            element.Node.Name = name;
            return element;
        }

        /// <summary>Sets the pivot's distance from the anchor, which is the parent's centre unless said otherwise.</summary>
        public T At(float x, float y) => element.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            element.Node.AnchoredPosition = position;
            return element;
        }

        /// <summary>Puts the element's corner or edge on the same one of its parent, then moves it by (x, y).</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => element.Anchored(anchor, x, y).Pivoted(anchor);

        /// <summary>Measures the element's position from that point of its parent, leaving its own pivot alone.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            element.Node.AnchorMin = element.Node.AnchorMax = anchor;
            return element.At(x, y);
        }

        public T Pivoted(Vector2 pivot)
        {
            element.Node.Pivot = pivot;
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        public T Sized(float width, float height) => element.Sized(new Vector2(width, height));

        public T Sized(Vector2 size)
        {
            element.Node.SizeDelta = size;
            return element;
        }

        /// <summary>Fills the parent, but for the insets.</summary>
        public T Stretched(Insets by = default)
        {
            var node = element.Node;
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.OffsetMin = new(by.Left, by.Bottom);
            node.OffsetMax = new(-by.Right, -by.Top);
            return element;
        }

        /// <summary>Spans the parent's width, keeping its height and vertical place.</summary>
        public T FullWidth(float margin = 0)
        {
            var node = element.Node;
            node.AnchorMin = node.AnchorMin with { X = 0 };
            node.AnchorMax = node.AnchorMax with { X = 1 };
            node.OffsetMin = node.OffsetMin with { X = margin };
            node.OffsetMax = node.OffsetMax with { X = -margin };
            return element;
        }

        public T Scaled(float scale) => element.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            element.Node.Scale = new(x, y);
            return element;
        }

        public T Rotated(float degrees)
        {
            element.Node.Rotation = degrees;
            return element;
        }

        public T Hidden(bool hidden = true)
        {
            element.Node.IsActive = !hidden;
            return element;
        }

        /// <summary>Stops taps from reaching what lies behind.</summary>
        public T Blocking()
        {
            element.Node.CatchesPointer = true;
            return element;
        }

        /// <summary>Keeps its own place in a row, column or grid.</summary>
        public T Floating()
        {
            element.Node.IgnoresLayout = true;
            return element;
        }
    }
}

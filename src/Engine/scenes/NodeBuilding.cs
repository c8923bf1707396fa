namespace Tidewhisker.Engine;

/// <summary>Chained setters, so that a layout reads as one nested expression.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node Named(string name) => node.Set(each => each.Name = name);

        public Node At(float x, float y) => node.Set(each => each.Position = new Vector2(x, y));

        /// <summary>Puts this node's pivot at an offset from a point of its parent.</summary>
        public Node At(Vector2 anchor, float x, float y) =>
            node.Set(each => each.AnchorMin = each.AnchorMax = anchor).At(x, y);

        /// <summary>
        /// Puts a point of this node at an offset from the same point of its parent: corner to corner.
        /// </summary>
        public Node Pinned(Vector2 anchor, float x = 0, float y = 0) => node.Pivoted(anchor).At(anchor, x, y);

        public Node Pivoted(Vector2 pivot) => node.Set(each => each.Pivot = pivot);

        public Node Sized(float width, float height) => node.Set(each => each.Size = new Vector2(width, height));

        public Node Scaled(float scale) => node.Set(each => each.Scale = new Vector2(scale));

        public Node Turned(float degrees) => node.Set(each => each.Angle = degrees);

        public Node Ordered(int order) => node.Set(each => each.Order = order);

        public Node Faded(float alpha) => node.Set(each => each.Alpha = alpha);

        public Node Tinted(Color color) => node.Set(each => each.Get<Graphic>().Color = color);

        public Node Hidden() => node.Set(each => each.Active = false);

        public Node Blocking() => node.Set(each => each.BlocksPointer = true);

        /// <summary>Fills the parent, less a margin all round.</summary>
        public Node Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        public Node Stretched(float left, float top, float right, float bottom)
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SizeDelta = -new Vector2(left + right, top + bottom);
            node.Position = new Vector2(left, bottom) + node.SizeDelta * node.Pivot;
            return node;
        }

        public Node With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Attach(component);
            return node;
        }

        public Node Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        /// <summary>Hands this node to a field of the behaviour that will drive it.</summary>
        public Node Bind(out Node self) => self = node;

        /// <summary>Hands the first component of a type, on this node or below it, to a field.</summary>
        public Node Bind<T>(out T component) where T : Component
        {
            component = node.FindAll<T>().FirstOrDefault()
                ?? throw new InvalidOperationException($"{node} holds no {typeof(T).Name}.");
            return node;
        }

        public Node Set(Action<Node> change)
        {
            change(node);
            return node;
        }

        /// <summary>Adjusts the first component of a type on this node or below it.</summary>
        public Node Set<T>(Action<T> change) where T : Component
        {
            node.Bind(out T component);
            change(component);
            return node;
        }
    }
}

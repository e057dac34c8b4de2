namespace Krel.Engine;

/// <summary>Chainable steps by which a view describes its tree. Each returns what it was called on.</summary>
public static class Building
{
    extension<T>(T node) where T : ISceneNode
    {
        public T Named(string name) => node.Set(o => o.Name = name);

        public T Tagged(string tag) => node.Set(o => o.Tag = tag);

        public T Inactive() => node.Set(o => o.SetActive(false));

        public T OnLayer(Layer layer) => node.Set(o => o.Layer = layer);

        public T Blocking() => node.Set(o => o.BlocksPointer = true);

        public T Clipped() => node.Set(o => o.Clips = true);

        public T Faded(float opacity) => node.Set(o => o.Opacity = opacity);

        public T At(float x, float y, float z = 0) => node.Set(o => o.LocalPosition = new Vector3(x, y, z));

        public T Scaled(float scale) => node.Set(o => o.SetScale(scale));

        public T Rotated(float degrees) => node.Set(o => o.Angle = degrees);

        public T Sized(float width, float height) => node.Set(o => o.Size = new Vector2(width, height));

        public T Wide(float width) => node.Set(o => o.Width = width);

        public T High(float height) => node.Set(o => o.Height = height);

        public T Pivoted(Vector2 pivot) => node.Set(o => o.Pivot = pivot);

        /// <summary>Takes a share of the free space in a row or column.</summary>
        public T Flexible(float share = 1) => node.Set(o => o.Flex = share);

        /// <summary>Puts this point of the object on the same point of its parent, moved by x and y (up).</summary>
        public T Pinned(Vector2 point, float x = 0, float y = 0) =>
            node.Set(o => o.Anchor(new Rect(point, Vector2.Zero), point, new Vector2(x, y), o.Size));

        /// <summary>Covers the parent but for a margin.</summary>
        public T Filling(float margin = 0) => node.Filling(margin, margin, margin, margin);

        public T Filling(float left, float top, float right, float bottom) => node.Set(o => o.Anchor(
            new Rect(0, 0, 1, 1), Align.Center, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom)));

        /// <summary>A strip across the parent at its top, middle or bottom, moved by y (up).</summary>
        public T Across(Vector2 edge, float height, float y = 0, float margin = 0) =>
            node.Set(o => o.Anchor(new Rect(0, edge.Y, 1, 0), edge, new Vector2(0, y), new Vector2(-2 * margin, height)));

        /// <summary>Attaches components.</summary>
        public T With(params IEnumerable<Component> components)
        {
            foreach (var component in components)
            {
                node.Object.Attach(component);
            }

            return node;
        }

        /// <summary>Appends children.</summary>
        public T Add(params IEnumerable<ISceneNode> children)
        {
            foreach (var child in children)
            {
                child.Object.SetParent(node.Object);
            }

            return node;
        }

        /// <summary>Names a piece in the middle of a tree, to wire it afterwards.</summary>
        public T As(out T named) => named = node;

        T Set(Action<SceneObject> change)
        {
            change(node.Object);
            return node;
        }
    }

    /// <summary>Gives a new component an object of its own.</summary>
    public static T OnNewObject<T>(this T component, string name = "") where T : Component => new SceneObject(name).Attach(component);
}

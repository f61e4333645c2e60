namespace Quellgate.Engine;

/// <summary>
/// The words that scenes are written in. The first few add a child and return it; the rest adjust an object and return it.
/// </summary>
public static class SceneBuilder
{
    extension(Node node)
    {
        /// <summary>An empty child at the parent's pivot.</summary>
        public Node Group(string name) => node.Add(new Node(name));

        /// <summary>A child showing a sprite where its sheet has it, named after the sprite.</summary>
        public Node Picture(Sprite sprite, string? name = null)
        {
            var child = new Node(name ?? sprite.Id) { Position = sprite.Place };
            for (var above = node; above.Parent != null; above = above.Parent) child.Position -= above.Anchor + above.Position;
            return node.Add(child.Showing(sprite));
        }

        /// <summary>A child that is a rectangle of plain colour.</summary>
        public Node Panel(string name, Color color, Vector2 size) =>
            node.Add(new Node(name) { Size = size }.With(new Image { Color = color }));

        /// <summary>A child that sets a text in a box.</summary>
        public Node Label(string name, TextStyle style, float width, float height, string text = "") =>
            node.Add(new Node(name).Sized(width, height).With(new Text(style) { Value = text }));

        /// <summary>A child that is a sound source.</summary>
        public AudioSource Sound(SoundClip? clip = null, bool loop = false) =>
            node.Group("sound").Add(new AudioSource { Clip = clip, Loop = loop });

        /// <summary>Adds empty children until the next one will have this index. Returns the object itself.</summary>
        public Node PadTo(int index)
        {
            while (node.Children.Count < index) node.Group("spare");
            return node;
        }

        /// <summary>Gives the object itself a picture, with its size and pivot.</summary>
        public Node Showing(Sprite sprite)
        {
            node.Add(new Image { Sprite = sprite }).SetNativeSize();
            return node;
        }

        public Node With(Script script) => node.Add(script).Node;

        public Node At(float x, float y) => node.At(new Vector2(x, y));

        public Node At(Vector2 position) => node.Set(n => n.Position = position);

        /// <summary>Stays where it is, but its position now reads (x, y): the anchor takes up the difference.</summary>
        public Node Anchored(float x, float y) =>
            node.Set(n => (n.Anchor, n.Position) = (n.Anchor + n.Position - new Vector2(x, y), new(x, y)));

        public Node Sized(float width, float height) => node.Set(n => n.Size = new(width, height));

        public Node Scaled(float x, float y) => node.Set(n => n.Scale = new(x, y));

        public Node Turned(float degrees) => node.Set(n => n.Angle = degrees);

        public Node Tinted(Color color) => node.Set(n => n.Get<Graphic>().Color = color);

        public Node Filled(Fill fill) => node.Set(n => n.Image.Fill = fill);

        /// <summary>Drawn under (negative) or over (positive) its siblings, whatever its child index.</summary>
        public Node Layer(int order) => node.Set(n => n.Order = order);

        public Node Hidden() => node.Set(n => n.Active = false);

        public Node Masking() => node.Set(n => n.Masks = true);

        /// <summary>Catches fingers without doing anything with them.</summary>
        public Node Blocking() => node.Set(n => n.RaycastTarget = true);

        public Node Rounded() => node.Set(n => n.Round = true);

        public Node OnPointerDown(Action handler) => node.Bind(events => events.Down += _ => handler());

        public Node OnPointerUp(Action handler) => node.Bind(events => events.Up += _ => handler());

        public Node OnPointerUp(Action<PointerEvent> handler) => node.Bind(events => events.Up += handler);

        public Node OnClick(Action handler) => node.Bind(events => events.Click += _ => handler());

        public Node OnDrag(Action<PointerEvent> handler) => node.Bind(events => events.Drag += handler);

        private Node Bind(Action<PointerEvents> bind) =>
            node.Blocking().Set(n => bind(n.TryGet<PointerEvents>() ?? n.Add(new PointerEvents())));

        private Node Set(Action<Node> change)
        {
            change(node);
            return node;
        }
    }
}

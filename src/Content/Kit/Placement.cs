namespace Gamehub.Content.Kit;

/// <summary>Chainable steps for an interface element's size and place, in canvas units, as for English.</summary>
public static class Placement
{
    extension(GameObject self)
    {
        public RectTransform Rect => (RectTransform)self.Transform;

        public GameObject Size(float width, float height) => self.Width(width).Height(height);

        public GameObject Size(float side) => self.Size(side, side);

        public GameObject Width(float width)
        {
            self.Rect.PreferredWidth = width;
            self.Rect.SizeDelta = self.Rect.SizeDelta with { X = width };
            return self;
        }

        public GameObject Height(float height)
        {
            self.Rect.PreferredHeight = height;
            self.Rect.SizeDelta = self.Rect.SizeDelta with { Y = height };
            return self;
        }

        public GameObject MinWidth(float width)
        {
            self.Rect.MinSize = self.Rect.MinSize with { X = width };
            return self;
        }

        public GameObject MaxWidth(float width)
        {
            self.Rect.MaxSize = self.Rect.MaxSize with { X = width };
            return self;
        }

        /// <summary>Takes a share of the room that the row or column has left.</summary>
        public GameObject Grow(float share = 1)
        {
            self.Rect.Flex = share;
            return self;
        }

        /// <summary>Covers the parent, less a margin, whatever the parent's layout.</summary>
        public GameObject Fill(Insets margin = default)
        {
            var rect = self.Rect;
            rect.IgnoreLayout = true;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SizeDelta = -margin.Total;
            rect.AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * rect.Pivot;
            return self;
        }

        /// <summary>
        /// Pins the element to a place of its parent, whatever the parent's layout, shifted right and up by x and y.
        /// It takes the size that it was given or that its content needs.
        /// </summary>
        public GameObject At(TextAnchor place, float x = 0, float y = 0)
        {
            var rect = self.Rect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = place.Point();
            rect.IgnoreLayout = true;
            rect.AnchoredPosition = new Vector2(x, y);
            self.GetOrAddComponent<ContentSizeFitter>();
            return self;
        }

        /// <summary>Keeps left on the left inside the element, in every language: for tables, seats and bars of time.</summary>
        public GameObject Unmirrored()
        {
            self.Rect.Mirroring = Mirroring.Never;
            return self;
        }

        /// <summary>Mirrors the element's inside in Persian although it stands in something that does not.</summary>
        public GameObject Mirrored()
        {
            self.Rect.Mirroring = Mirroring.WithLanguage;
            return self;
        }

        public GameObject Gap(float spacing) => self.Set<LayoutGroup>(group => group.Spacing = spacing);

        public GameObject Padding(Insets padding) => self.Set<LayoutGroup>(group => group.Padding = padding);

        public GameObject Padding(float horizontal, float vertical) => self.Padding(new Insets(horizontal, vertical));

        /// <summary>Where a group's children gather, or where a label's text stands.</summary>
        public GameObject Align(TextAnchor place)
        {
            self.GetComponent<LayoutGroup>()?.ChildAlignment = place;
            self.GetComponent<Text>()?.Alignment = place;
            return self;
        }

        public GameObject Centered() => self.Align(TextAnchor.MiddleCenter);

        /// <summary>Whether a row's children are as tall as the row, or a column's as wide as the column.</summary>
        public GameObject Stretch(bool stretch = true) => self.Set<LinearLayoutGroup>(group => group.Stretch = stretch);
    }
}

namespace Gamehub.Testing;

/// <summary>A player's eyes and hands: everything goes through the pointer and the keyboard, so a covered control fails.</summary>
public static class Hands
{
    extension(TestGame game)
    {
        /// <summary>
        /// The frontmost object on show with a name. "Shop/Buy" is a "Buy" anywhere below a "Shop"; a label is named by its
        /// term's key.
        /// </summary>
        public GameObject? Visible(string path) => SceneManager.AllObjects()
            .Where(candidate => Matches(candidate.Transform, path) && IsOnShow(candidate))
            .OrderBy(candidate => (candidate.Transform as RectTransform)?.Canvas?.SortOrder)
            .LastOrDefault();

        /// <summary>Every object on show with that name, as <see cref="Visible"/> names them.</summary>
        public IEnumerable<GameObject> AllVisible(string path) =>
            SceneManager.AllObjects().Where(candidate => Matches(candidate.Transform, path) && IsOnShow(candidate));

        /// <summary>Waits until an object is on show.</summary>
        public GameObject See(string path)
        {
            GameObject? found = null;
            game.Until($"\"{path}\" shows", () => (found = game.Visible(path)) is not null);
            return found!;
        }

        public void SeeGone(string path) => game.Until($"\"{path}\" is gone", () => game.Visible(path) is null);

        /// <summary>The texts in and below an object on show, joined by blanks, without direction marks.</summary>
        public string Read(string path) => string.Join(' ', game.See(path).GetComponentsInChildren<Text>()
            .Where(text => IsOnShow(text.GameObject))
            .Select(text => string.Concat(text.Value.Where(unit => unit is < '\u2066' or > '\u2069'))));

        /// <summary>Waits until a control is on show, usable and uncovered, scrolling to it if need be, and clicks it.</summary>
        public void Click(string path) => game.ClickAt(game.Reach(path));

        /// <summary>Waits until the pointer would hit a usable control, and gives its middle on the screen.</summary>
        public Vector2 Reach(string path)
        {
            Vector2? point = null;
            game.Until($"\"{path}\" can be clicked", () => (point = PointOf(game.Visible(path))) is not null);
            return point!.Value;
        }

        public void ClickAt(Vector2 point, PointerButton button = PointerButton.Left) =>
            game.Do(new PointerMoved(point), new PointerButtonChanged(button, true), new PointerButtonChanged(button, false));

        public void Drag(Vector2 from, Vector2 to, int frames = 8)
        {
            game.Do(new PointerMoved(from), new PointerButtonChanged(PointerButton.Left, true));
            for (var i = 1; i <= frames; i++)
                game.Do(new PointerMoved(Vector2.Lerp(from, to, (float)i / frames)));
            game.Do(new PointerButtonChanged(PointerButton.Left, false));
        }

        public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
            game.Do(new KeyChanged(key, true, modifiers), new KeyChanged(key, false, modifiers));

        public void Type(string text) => game.Do(new TextTyped(text));

        /// <summary>Sends input, and steps until the game has taken it all.</summary>
        public void Do(params InputEvent[] events)
        {
            Array.ForEach(events, Input.Enqueue);
            while (Input.HasQueuedEvents)
                game.Step();
        }
    }

    private static Vector2? PointOf(GameObject? control)
    {
        if (control?.Transform is not RectTransform rect || control.GetComponent<Selectable>() is { IsInteractable: false })
            return null;

        var point = rect.ToScreen(rect.Rect.Center);
        if (UiEvents.Raycast(point)?.Transform.IsAtOrBelow(rect) == true)
            return point;

        if (control.GetComponentInParent<ScrollView>() is { } view)
        {
            var window = view.RectTransform;
            Input.Enqueue(new PointerMoved(window.ToScreen(window.Rect.Center)));
            Input.Enqueue(new WheelTurned(new Vector2(0, 0.2f * MathF.Sign(window.FromScreen(point).Y - window.Rect.Center.Y))));
        }

        return null;
    }

    private static bool Matches(Transform? candidate, string path)
    {
        if (candidate is null || candidate.Name == path)
            return candidate is not null;
        if (!path.EndsWith('/' + candidate.Name, StringComparison.Ordinal))
            return false;

        var above = candidate.Parent;
        while (above is not null && !Matches(above, path[..^(candidate.Name.Length + 1)]))
            above = above.Parent;
        return above is not null;
    }

    private static bool IsOnShow(GameObject subject) => subject.IsActiveInHierarchy
        && subject.GetComponent<UIContainer>() is not { IsOpen: false }
        && (subject.Transform.Parent is not { } parent || IsOnShow(parent.GameObject));
}

using Gamehub.Client.Ui.Themes;

namespace Gamehub.Content.Kit;

/// <summary>Chainable steps for how an interface element looks, and when it shows.</summary>
public static class Looks
{
    public const float CornerRadius = 12;

    /// <summary>A corner radius that makes a pill or a disc of any box.</summary>
    public const float Round = 999;

    extension(GameObject self)
    {
        /// <summary>Runs an action now and whenever the theme has changed.</summary>
        public GameObject Themed(Action apply)
        {
            apply();
            return self.With(new ThemedLook(apply));
        }

        /// <summary>Colours the object's first graphic, in place of any earlier tint.</summary>
        public GameObject Tint(Tone tone)
        {
            var graphic = self.GetComponent<Graphic>() ?? throw new InvalidOperationException($"{self} has no graphic.");
            self.GetComponent<ThemeColorBinder>()?.DestroyNow();
            self.GetComponent<ToneBinder>()?.DestroyNow();
            graphic.Color = tone.Color;
            return self.With(tone.Key is { } key ? new ThemeColorBinder { colorKey = key } : new ToneBinder(graphic, tone));
        }

        /// <summary>Puts a rounded fill behind the element's children. It stops the pointer.</summary>
        public GameObject Surface(Tone fill, float radius = CornerRadius, float elevation = 0) =>
            self.With(new Image { CornerRadius = radius, Elevation = elevation, RaycastTarget = true }).Tint(fill);

        /// <summary>Draws a line round the element's surface.</summary>
        public GameObject Border(Tone tone, float width = 1)
        {
            self.Expose(out Image image);
            image.BorderWidth = width;
            return self.Themed(() => image.BorderColor = tone.Color);
        }

        /// <summary>Makes the element a card that floats over the backdrop.</summary>
        public GameObject Panel(float padding = 24) => self.Surface(Tones.Panel, elevation: 16).Border(Tones.Edge).Padding(padding);

        /// <summary>Lets the pointer and the keyboard pass through the element and all that is in it.</summary>
        public GameObject Untouchable()
        {
            self.GetOrAddComponent<CanvasGroup>().BlocksRaycasts = false;
            return self;
        }

        /// <summary>Makes the element a view that nodes show and hide.</summary>
        public GameObject View(bool startsHidden = true, float slide = -16) =>
            self.With(new UIView { StartsHidden = startsHidden, SlideFrom = new Vector2(0, slide) });

        /// <summary>Shows the element while a flag holds. Hidden, it takes no room, and its triggers go on listening.</summary>
        public GameObject ShownWhen(Getter<bool> flag, bool fade = false)
        {
            var view = self.GetComponent<UIContainer>() ?? self.AddComponent(new UIContainer { StartsHidden = true });
            return self.Bind(flag, (_, isShown) =>
            {
                Action change = fade ? isShown ? view.Show : view.Hide : isShown ? view.InstantShow : view.InstantHide;
                change();
            });
        }

        /// <summary>Makes the element's control usable while a flag holds.</summary>
        public GameObject EnabledWhen(Getter<bool> flag) =>
            self.Expose(out Selectable control).Bind(flag, (_, isOn) => control.Interactable = isOn);

        /// <summary>Gives the element's control a key.</summary>
        public GameObject Hotkey(Key key) => self.With(new Shortcut(key));
    }

    private sealed class ThemedLook(Action apply) : ThemeBinder
    {
        protected override void Apply(ThemeManager manager) => apply();
    }

    private sealed class ToneBinder(Graphic graphic, Tone tone) : ThemeBinder
    {
        protected override void Apply(ThemeManager manager) => graphic.Color = tone.Color;
    }
}

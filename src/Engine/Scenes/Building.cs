namespace Gamehub.Engine.Scenes;

/// <summary>Chainable steps for putting objects together. Each returns the object that it was given.</summary>
public static class Building
{
    extension(GameObject self)
    {
        public GameObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                self.AddComponent(component);
            return self;
        }

        /// <summary>Adds a component and hands it out, for wiring to others.</summary>
        public GameObject With<T>(T component, out T added) where T : Component => self.With(added = component);

        /// <summary>Adds children in order; a null is skipped, so that a child can be conditional.</summary>
        public GameObject Holding(params IEnumerable<GameObject?> children)
        {
            foreach (var child in children)
                child?.Transform.SetParent(self.Transform);
            return self;
        }

        public GameObject As(out GameObject named) => named = self;

        /// <summary>Hands out a component of the object or, failing that, of its descendants.</summary>
        public GameObject Expose<T>(out T component) where T : class
        {
            component = self.GetComponentInChildren<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"{self} has no {typeof(T).Name}.");
            return self;
        }

        /// <summary>Adjusts a component of the object or, failing that, of its descendants.</summary>
        public GameObject Set<T>(Action<T> adjust) where T : class
        {
            self.Expose(out T component);
            adjust(component);
            return self;
        }

        public GameObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        public GameObject Inactive()
        {
            self.SetActive(false);
            return self;
        }

        /// <summary>Sets the local position and, in degrees, the local rotation.</summary>
        public GameObject Posed(Vector3 position, Vector3 angles = default)
        {
            self.Transform.LocalPosition = position;
            self.Transform.LocalRotation = Quaternion.Euler(angles);
            return self;
        }
    }
}

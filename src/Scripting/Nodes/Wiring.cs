namespace Gamehub.Scripting.Nodes;

/// <summary>Chainable steps that give an object its logic.</summary>
public static class Wiring
{
    extension(GameObject self)
    {
        public GameObject On(TriggerEvent triggerEvent, InstructionList instructions, Overlap overlap = Overlap.Allow) =>
            self.With(new Trigger(triggerEvent, instructions) { Overlap = overlap });

        public GameObject OnStart(InstructionList instructions) => self.On(new EventOnStart(), instructions);

        /// <summary>Runs a list when the object's button is clicked, unless the last click's run is still going.</summary>
        public GameObject OnClick(InstructionList instructions) => self.On(new EventOnClick(), instructions, Overlap.Ignore);

        /// <summary>Calls <paramref name="apply"/> with the getter's value at the start and whenever it has changed.</summary>
        public GameObject Bind<T>(Getter<T> source, Action<GameObject, T> apply) => self.With(new Binding<T>(source, apply));
    }
}

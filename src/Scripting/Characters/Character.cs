namespace Gamehub.Scripting.Characters;

/// <summary>A figure in the scene, whose model can be exchanged while it lives.</summary>
public sealed class Character : Component
{
    /// <summary>Raised when a new model is in place.</summary>
    public event Action? ModelChanged;

    /// <summary>The child that carries the figure's looks.</summary>
    public GameObject? Model { get; set; }

    /// <summary>The model's own animator or, when the model is only a skin, that of this object.</summary>
    public Animator? Animator => Model?.GetComponent<Animator>() ?? GetComponent<Animator>();

    public void ChangeModel(GameObject template)
    {
        Model?.DestroyNow();
        Model = template.Instantiate(Transform);
        ModelChanged?.Invoke();
    }
}

/*
 * Looks up the manager's object at each read, so that the tutorial nodes have a default that needs
 * no setting; null while there is no manager.
 */
namespace Gamehub.Client.Ui.Tutorial;

[Title("Tutorial Manager"), Menu("Custom/Tutorial/Tutorial Manager")]
public sealed class PropertyGetGameObjectTutorialManager : Getter<GameObject?>
{
    public static Getter<GameObject?> Create() => new PropertyGetGameObjectTutorialManager();

    public override string ToString() => "Tutorial-Manager";

    protected override GameObject? Read(Args args) => TutorialManager.Singleton?.GameObject;
}

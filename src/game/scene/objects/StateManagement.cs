namespace Zenmark.Game;

/// <summary>Lets an object's states pose a node, its asset or its own, and then leads from that node back to the object.</summary>
public class StateManagement : BehaviourBase
{
    public enum ManagmentType
    {
        SceneAsset = 0,
        SceneObjectHitCollider = 1,
    }

    public SceneObject sceneObject = null!;
    public ManagmentType managmentType;

    public void OnEditorReset()
    {
        if (Node.Get<SceneObject>() is { } owner)
            InitStateManagment(ManagmentType.SceneObjectHitCollider, owner);
    }

    public void InitStateManagment(ManagmentType type, SceneObject obj)
    {
        sceneObject = obj;
        managmentType = type;
        if (type == ManagmentType.SceneAsset)
            obj.posingAsset = true;
        else if (type == ManagmentType.SceneObjectHitCollider)
        {
            obj.managingHitColliderState = true;
            Node.On = true;
            obj.updateHitColliderDefaultState(obj.Node.LocalPosition, obj.Node.LocalEuler, obj.Node.LocalScale);
        }
    }
}

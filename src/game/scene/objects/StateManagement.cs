namespace Zenmark.Game;

/// <summary>Gives an object's per-state arrays an entry for every state, and then leads from the managed node back to the object.</summary>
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
        int entries = obj.getStateValues().Length - 1;

        if (type == ManagmentType.SceneAsset)
        {
            Resize(ref obj.stateUsingDefault, true);
            Resize(ref obj.stateObjectActive);
            Resize(ref obj.stateLocalPositions);
            Resize(ref obj.stateLocalRotations);
            Resize(ref obj.stateLocalScales);
            Resize(ref obj.stateChangeAction);
            Resize(ref obj.stateChangeAnimateDelay);
            Resize(ref obj.stateChangeAnimateDuration);
            Resize(ref obj.stateChangeAnimateEase);
        }
        else if (type == ManagmentType.SceneObjectHitCollider)
        {
            obj.managingHitColliderState = true;
            Node.On = true;
            Resize(ref obj.hitColliderStateUsingDefault, true);
            Resize(ref obj.hitColliderStateObjectActive);
            Resize(ref obj.hitColliderStateLocalPositions);
            Resize(ref obj.hitColliderStateLocalRotations);
            Resize(ref obj.hitColliderStateLocalScales);
            Resize(ref obj.hitColliderStateChangeAction);
            Resize(ref obj.hitColliderStateChangeAnimateDelay);
            Resize(ref obj.hitColliderStateChangeAnimateDuration);
            Resize(ref obj.hitColliderStateChangeAnimateEase);
            obj.updateHitColliderDefaultState(obj.Node.LocalPosition, obj.Node.LocalEuler, obj.Node.LocalScale);
        }

        void Resize<T>(ref T[] array, T newEntry = default)
            where T : struct => array = [.. array.Concat(Enumerable.Repeat(newEntry, entries)).Take(entries)];
    }
}

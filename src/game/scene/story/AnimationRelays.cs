namespace Zenmark.Game;

/// <summary>Lets the last event of a cutscene's animation end the cutscene.</summary>
public sealed class CutsceneEndedEvent : BehaviourBase
{
    public required SceneBase scene;

    public void CutsceneEnded() => scene.CutsceneEnded();
}

/// <summary>Lets an animation on one node call, by name, an operation of the components of another.</summary>
public sealed class AnimationEventDelegate : BehaviourBase
{
    public Node? eventReceiver;

    public void OnAnimationEvent(string callMethod) => eventReceiver?.Send(callMethod, required: false);
}

/// <summary>Lets an animation set how far shadows reach, as its camera goes from near to far.</summary>
public sealed class ShadowDistanceChangeEvent : BehaviourBase
{
    public void ChangeShadowDistance(float shadowDistance) => Lighting.ShadowDistance = shadowDistance;
}

/// <summary>Lets an animation jump within itself, to loop a passage.</summary>
public sealed class JumpToTimeEvent : BehaviourBase
{
    /// <summary>Plays the running animation on from a share of its length.</summary>
    public void JumpToTime(float time) => jumpToTime(currentAnimationName(), time);

    public string currentAnimationName() => Node.Get<Animator>()?.State ?? "";

    public void jumpToTime(string name, float time) => Node.Get<Animator>()?.Play(name, time);
}

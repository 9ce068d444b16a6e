namespace Zenmark.Game;

/// <summary>The rattle of a locked door, which fast taps do not keep restarting.</summary>
public sealed class DoorRattle
{
    /// <summary>The share of a rattle that plays before another may start.</summary>
    const float Share = 0.7f;

    bool blocked;

    public void Play(SceneObject door, Sound rattle)
    {
        if (blocked)
            return;
        blocked = true;
        AudioManager.playSFX(rattle);
        Tween.DelayedCall(door.CurrentScene.Node, Share * rattle.Seconds, 0, _ => blocked = false);
    }
}

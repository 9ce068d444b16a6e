namespace Zenmark.Game;

/// <summary>The base of the game's components. They stay inert in a scene opened without the application.</summary>
public abstract class BehaviourBase : Component
{
    static readonly PerRun<bool> pauseFlag = new();

    /// <summary>The global pause. Only <see cref="PauseManager"/> sets it.</summary>
    public static bool paused
    {
        get => pauseFlag.Value;
        set => pauseFlag.Value = value;
    }

    /// <summary>Whether the pause holds this component still. Films play on through it.</summary>
    protected bool HeldByPause => paused && Node.Scene.Realm == Realm.Game;

    public override void OnInstanceCreated()
    {
        if (AppDelegate.Exists || AppMain.Exists)
            Init();
    }

    public virtual void Init() { }
}

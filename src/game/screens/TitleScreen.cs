namespace Zenmark.Game;

/// <summary>The game's title, shown after the splash.</summary>
public sealed class TitleScreen : CanvasScreenBase, IMenuScreen
{
    public enum State
    {
        None = 0,
        Intro = 1,
        StartGameInteraction = 2,
        Outro = 3,
    }

    public State state { get; private set; }

    public override void Init()
    {
        base.Init();
        AppDelegate.Instance.TitleSceneLoaded(this);
    }

    public void SetState(State state) => this.state = state;

    public void CleanUp() { }
}

namespace Zenmark.Game;

/// <summary>The credits that roll after a chapter.</summary>
public sealed class CreditsScreen : CanvasScreenBase, IMenuScreen
{
    public enum CreditsStyle
    {
        Chapter1 = 0,
        Chapter2 = 1,
        Chapter3 = 2,
        Chapter4 = 3,
        EndOfGame = 4,
    }

    public CreditsStyle creditsStyle { get; private set; }
    public Action? creditsStartedDelegate { get; private set; }
    public Action? creditsEndedDelegate { get; private set; }
    public Action<Vector3>? creditsScrollDelegate { get; private set; }

    public override void Init()
    {
        base.Init();
        AppDelegate.Instance.CreditsSceneLoaded(this);
    }

    public void Configure(CreditsStyle style, Action? started, Action? ended, Action<Vector3>? scrolled) =>
        (creditsStyle, creditsStartedDelegate, creditsEndedDelegate, creditsScrollDelegate) = (
            style,
            started,
            ended,
            scrolled
        );

    public void CleanUp() { }
}

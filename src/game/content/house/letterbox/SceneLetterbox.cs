namespace Zenmark.Game;

/// <summary>The corner of the garden with the letterbox, the meter box and the water main.</summary>
public sealed class SceneLetterbox : SceneTeachingBack
{
    public static readonly PerRun<AppDelegate.EventAlertData?> InstructionAlert = new();

    protected override PerRun<AppDelegate.EventAlertData?> ShownAlert => InstructionAlert;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        showInstructionAlert();
    }
}

namespace Zenmark.Game;

/// <summary>Ruby's study. Its telephone sets off the charge at first, and on the return from the base places orders instead.</summary>
public sealed class SceneStudy : SceneBase
{
    public required PuzzlePhone puzzlePhone;
    public required PuzzleStudyPhoneOrder puzzlePhoneOrder;

    public override void Init()
    {
        base.Init();
        StudyTelephone unused = HouseStory.IsRevisit ? puzzlePhone : puzzlePhoneOrder;
        unused.InitBlocked = true;
        unused.Node.Destroy();
    }
}

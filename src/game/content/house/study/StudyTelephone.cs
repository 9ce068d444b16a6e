namespace Zenmark.Game;

/// <summary>One of the two puzzles that take turns at being the study's telephone.</summary>
public abstract class StudyTelephone : Puzzle
{
    /// <summary>Set by the study on the one that it removes, which then never touches the save.</summary>
    public bool InitBlocked { get; set; }

    public override void Init()
    {
        if (!InitBlocked)
            base.Init();
    }
}

/// <summary>The telephone of the return visit. The first telephone borrows its operator's lines, even after it has been removed.</summary>
public sealed class PuzzleStudyPhoneOrder : StudyTelephone
{
    public enum CustomEvent
    {
        None = 0,
        AchievementStar69OperatorLine1 = 13,
        AchievementStar69OperatorLine2 = 14,
        AchievementStar69Response = 15,
    }
}

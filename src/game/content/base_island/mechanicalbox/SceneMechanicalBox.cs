namespace Zenmark.Game;

/// <summary>The inlet under the waterfall where Ruby keeps her launch. Whether she is at home is read from the films seen.</summary>
public sealed class SceneMechanicalBox : SceneBase
{
    public static bool IsRubyInTheLair() =>
        !UserPrefs.HasVisited(SceneType.Chapter4RubyLeaves) || HasRubyReturnedToTheLair();

    public static bool HasRubyReturnedToTheLair() => UserPrefs.HasVisited(SceneType.Chapter4Outro);
}

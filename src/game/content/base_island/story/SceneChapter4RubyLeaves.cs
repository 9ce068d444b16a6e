namespace Zenmark.Game;

/// <summary>Seen from the bushes above the inlet: Ruby casts off in her launch and is gone behind the waterfall.</summary>
public sealed class SceneChapter4RubyLeaves()
    : FilmScene(FilmName, then: SceneType.MechanicalBox, settles: true, lingerSeconds: LingerSeconds)
{
    public const string FilmName = "Chapter4RubyLeaves";
    const float LingerSeconds = .8f;
}

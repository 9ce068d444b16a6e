/*
 * Compares the enums listed in Held with a pinned text file, in both directions. Members are
 * written as "Type.Name = value", so a rename, a removal or a new number fails the first check,
 * and an addition that is not yet pinned fails the second.
 */
namespace Zenmark.Tests;

/// <summary>Saves hold these values, and some of their keys these names, so a member keeps both for ever.</summary>
public class IdentityTests
{
    static readonly Type[] Held =
    [
        typeof(SceneType),
        typeof(SimpleType),
        typeof(PortalType),
        typeof(PuzzleType),
        typeof(CollectableType),
        typeof(Simple.State),
        typeof(Portal.State),
        typeof(Puzzle.State),
        typeof(Collectable.State),
        typeof(AppDelegate.Chapter),
        typeof(AppDelegate.MissionType),
        typeof(AppDelegate.MissionState),
        typeof(AppDelegate.AchievementType),
        typeof(SceneObjectText.Language),
        typeof(SceneBase.TransitionType),
    ];

    [Fact]
    public void Every_member_that_saves_hold_keeps_its_name_and_value()
    {
        var pinned = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "game/core/identities.txt"))
            .Where(line => !line.StartsWith('#'))
            .ToHashSet();
        var members = Held.SelectMany(type =>
                Enum.GetNames(type).Select(name => $"{Label(type)}.{name} = {Convert.ToInt64(Enum.Parse(type, name))}")
            )
            .ToHashSet();

        Assert.True(pinned.IsSubsetOf(members), $"Changed or gone: {string.Join(", ", pinned.Except(members))}");
        Assert.True(
            members.IsSubsetOf(pinned),
            $"Add to tests/game/core/identities.txt: {string.Join(", ", members.Except(pinned))}"
        );
    }

    /// <summary>
    /// Drops the namespace and writes a nested type such as Simple+State as Simple.State, the form
    /// the pinned file must use.
    /// </summary>
    static string Label(Type type) => type.FullName![(type.Namespace!.Length + 1)..].Replace('+', '.');
}

/*
 * Plays the poolside from the opening of chapter 2 to its end. Charge sets the explosive and its
 * phone, then keeps the phone's text in Notes under "phone", which PhoneCall in StudySteps dials.
 * Chapter2End therefore comes after that call, since its portal belongs to the destroyed pool.
 */
namespace Zenmark.Walkthrough;

/// <summary>The pool, from the start of chapter 2 to the steps beneath it.</summary>
static class PoolSteps
{
    [Plays(Goal.Poolside)]
    static void Poolside(Player p)
    {
        if (Player.MenuIsUp)
            p.Continue();
        p.Operate(SimpleType.Pool_DoorRelease);
        p.Operate(SimpleType.Pool_Robe);
        p.Operate(SimpleType.Pool_Cushion);
        p.Take(CollectableType.Pool_Glass, CollectableType.Pool_Keycard, CollectableType.Pool_Wedge7);
    }

    [Plays(Goal.PoolFilter)]
    static void PoolFilter(Player p)
    {
        p.Operate(SimpleType.Pool_FilterLid);
        p.Take(CollectableType.Pool_Wedge4);
    }

    [Plays(Goal.Charge)]
    static void Charge(Player p)
    {
        p.Use(CollectableType.Loungeroom_C4, on: SimpleType.Pool_C4);
        p.Use(CollectableType.ReadingRoom_Phone, on: SimpleType.Pool_Phone);
        p.Notes["phone"] = p.Read(p.Reach(SimpleType.Pool_Phone).asset.Find<WorldText>()!);
    }

    [Plays(Goal.Chapter2End)]
    static void Chapter2End(Player p)
    {
        // The entrance is tapped only if the place beneath has not been visited.
        if (!Player.HasVisited(SceneType.UnderPool))
            p.Tap(PortalType.PoolDestroyed_SecretRoomEntrance);
        p.ReachEndScreen(SceneType.OutroChapter2, 90);
    }
}

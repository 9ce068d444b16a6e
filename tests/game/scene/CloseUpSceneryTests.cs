using Zenmark.Desktop;
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

/// <summary>
/// What moves by itself in a close-up is drawn whenever it moves only where the player aims at it or reads it as it
/// goes; what moves only to be looked at is drawn in turns with the view's life, while the player leaves the controls.
/// </summary>
public class CloseUpSceneryTests
{
    [Theory]
    // Flames, a jammed fan's blades, a sweeping dish and the water in a sight glass answer a touch with a line at most.
    [InlineData(PortalType.Loungeroom_Fireplace, 1, false)]
    [InlineData(PortalType.Briefcase_Fan, 3, false)]
    [InlineData(PortalType.Foyer_SpyCubes, 1, false)]
    [InlineData(PortalType.Pond_Valve, 1, false)]
    // The advert's number is read between the beats of its caption, and the drive turning beside it is only shown off.
    [InlineData(PortalType.ControlRoom_LoungeTV, 4, false)]
    // The sliding lock's square and its socket pulse until they meet, and only the pieces' slides are aimed at.
    [InlineData(PortalType.Briefcase_CaseFront, 3, false)]
    // The bolt ring turns under a still pointer, which aims at its buttons as they pass, but only in its own close-up:
    // the second one is seen from the hatch that leads to it.
    [InlineData(PortalType.Briefcase_RotatingLock, 3, true)]
    [InlineData(PortalType.Briefcase_SecondRotatingLock, 3, true)]
    [InlineData(PortalType.Briefcase_RightGround, 3, false)]
    public void What_moves_by_itself_in_a_close_up_is_watched_only_where_it_is_aimed_at(
        PortalType view,
        int chapter,
        bool aimed
    )
    {
        var location = Enum.Parse<SceneType>(view.ToString().Split('_')[0]);
        Enum[] done = view switch
        {
            PortalType.Briefcase_RotatingLock =>
            [
                PuzzleType.Briefcase_LockedCase,
                SimpleType.Briefcase_CaseTop,
                SimpleType.Briefcase_RotatingLockLid,
            ],
            PortalType.Briefcase_SecondRotatingLock or PortalType.Briefcase_RightGround =>
            [
                PuzzleType.Briefcase_LockedCase,
                SimpleType.Briefcase_CaseTop,
                SimpleType.Briefcase_RoomLever,
            ],
            PortalType.Briefcase_CaseFront => [SimpleType.Briefcase_CaseHandleCatch],
            PortalType.ControlRoom_LoungeTV => [PuzzleType.ControlRoom_LoungeRemote],
            _ => [],
        };
        using var p = TestGame.At(location, chapter, done: done);
        using var screen = new Offscreen();
        p.Look(view);
        p.Wait(1);
        screen.Renderer.Redraw(Display.Width, Display.Height, 1);

        int drawn = 0,
            watched = 0;
        for (int look = 0; look < 6; look++)
        {
            p.Wait(.2);
            if (screen.Renderer.Refresh(Display.Width, Display.Height))
                drawn++;
            watched += screen.Renderer.Damage.Watched.Count;
        }

        Assert.NotEmpty(Camera.Main!.Watched);
        Assert.Equal((true, aimed), (drawn > 0, watched > 0));
    }
}

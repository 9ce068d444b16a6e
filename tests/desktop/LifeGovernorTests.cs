using Zenmark.Desktop;

namespace Zenmark.Tests;

public sealed class LifeGovernorTests
{
    /// <summary>
    /// A view's life as the window's loop meets it, held to the share it is told: looks that draw nothing while the
    /// dear area waits, as long as its picture costs that share, then its picture and a small lamp's at the looks after.
    /// </summary>
    [Theory]
    [InlineData(0.8, 0.08, 3)] // the hilltop: trees about a second apart, and a lamp at three looks between
    [InlineData(4, 0.6, 0)] // the tank's close-up: its life seconds apart, alone
    public void What_the_process_takes_while_life_alone_moves_comes_to_the_aim_however_its_pictures_fall(
        double waitAtAim,
        double treeSeconds,
        int lampPictures
    )
    {
        const double Aim = 0.16,
            Look = 0.1,
            LampSeconds = 0.05;
        var governor = new LifeGovernor(Aim);
        (double Busy, double Seconds) taken = default;
        void Turn(int round, double busy, double seconds, bool drewLife)
        {
            if (round >= 100)
                taken = (taken.Busy + busy, taken.Seconds + seconds);
            governor.Follow(busy, seconds, drewLife);
        }
        for (int round = 0; round < 300; round++)
        {
            for (double wait = waitAtAim * Aim / governor.Share; wait > 0; wait -= 0.4)
                Turn(round, 0.002, Math.Min(wait, 0.4), drewLife: false);
            Turn(round, treeSeconds, Look, drewLife: true);
            for (int lamp = 0; lamp < lampPictures; lamp++)
                Turn(round, LampSeconds, Look, drewLife: true);
        }

        // Weighing each cycle by its length, the quiet seconds before the trees outweighed the lamp's busy tenths and
        // the hilltop took a fifth more; followed turn by turn, the rest before the close-up's picture looked like room.
        Assert.InRange(taken.Busy / taken.Seconds, 0.95 * Aim, 1.03 * Aim);
    }

    [Fact]
    public void A_views_first_pictures_leave_its_life_the_whole_share()
    {
        var governor = new LifeGovernor(0.16);
        // The whole picture and its sharpening once the player has left the controls, a third of a core each.
        for (int picture = 0; picture < 3; picture++)
            governor.Follow(0.3, 0.1, drewLife: false, drewMore: true);
        governor.Follow(0.016, 0.1, drewLife: true);
        Assert.Equal(0.16, governor.Share, 3);
    }
}

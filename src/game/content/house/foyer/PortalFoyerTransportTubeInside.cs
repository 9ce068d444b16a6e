/*
 * Swaps the normal fish tank for the tube version when the portal's state is Open, and replaces
 * the usual portal action with the departure cutscene.
 */
namespace Zenmark.Game;

/// <summary>The transport tube to the base, which takes the fish tank's place once it is open.</summary>
public sealed class PortalFoyerTransportTubeInside : Portal
{
    public required Node fishTankNormal,
        fishTankTube,
        shark1,
        shark2,
        bubbles,
        pumpSucking1,
        pumpSucking2,
        largePuffs;
    public required Drawable caustics1,
        caustics2;

    /// <summary>
    /// The arguments go unused, and the cast needs SceneFoyer to be the current scene.
    /// </summary>
    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated) =>
        ((SceneFoyer)CurrentScene).PlayTransportTubeCutsceneDeparting();

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        bool open = state == State.Open;
        (fishTankTube.On, fishTankNormal.On) = (open, !open);
        if (!open)
            return;

        // These are only ever switched off here; closing the portal again would not bring them
        // back.
        shark1.On = shark2.On = bubbles.On = pumpSucking1.On = pumpSucking2.On = largePuffs.On = false;
        caustics1.Enabled = caustics2.Enabled = false;
    }
}

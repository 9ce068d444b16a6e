namespace Zenmark.Game;

/// <summary>
/// While one strip of the board is read up close, the others dim under a veil, so that the eye stays on the code of
/// the outpost whose sign heads it.
/// </summary>
public sealed class BlueprintStripFocus : BehaviourBase
{
    public required Node[] veils;
    public required Portal[] portalCodes;

    int focused = -1;

    public override void OnEveryFrame()
    {
        var view = AppDelegate.Instance.currentScene?.GetCurrentCloseUpPortalType() ?? PortalType.None;
        int strip = Array.FindIndex(portalCodes, code => code.portalType == view);
        if (strip == focused)
            return;
        focused = strip;
        for (int i = 0; i < veils.Length; i++)
            veils[i].On = strip >= 0 && i != strip;
    }
}

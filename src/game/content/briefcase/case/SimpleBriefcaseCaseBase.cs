/*
 * Collects the drawables of the explosives and of the shell once in Init, then shows the
 * explosives only in the Activated state, when it also passes the shell to HideOnceMoved.
 */
namespace Zenmark.Game;

/// <summary>The case's body, which falls away from the bomb inside it.</summary>
public sealed class SimpleBriefcaseCaseBase : BriefcaseSimple
{
    public required Node explosivesParent,
        caseTopParent,
        caseBottomParent;

    Drawable[] explosivesRenderers = [],
        shellRenderers = [];

    public override void Init()
    {
        // Both arrays are filled before base.Init, so a refresh begun from there finds them ready.
        explosivesRenderers = RenderersBelow(explosivesParent);
        shellRenderers = [.. RenderersBelow(caseTopParent), .. RenderersBelow(caseBottomParent)];
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        Show(explosivesRenderers, state == State.Activated);
        if (state == State.Activated)
            HideOnceMoved(shellRenderers, newStateJustSet);
    }
}

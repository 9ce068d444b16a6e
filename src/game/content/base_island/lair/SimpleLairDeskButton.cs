namespace Zenmark.Game;

/// <summary>
/// One of the three buttons let into Ruby's desk, each a switch: Normal is off, Activated on, and it glows while on.
/// Pressed from the drawer's or the desk's close-up, the view moves up to the computer, where what it switched is seen.
/// </summary>
public abstract class SimpleLairDeskButton : Simple
{
    public Colour onColour = new(0, 1, 1, 1);
    public Portal portalComputer = null!;

    Colour initColour;
    Drawable face = null!;

    public override void Init()
    {
        face = asset.Get<Drawable>()!;
        initColour = face.Materials[0].Colour;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state is not (State.Normal or State.Activated))
            return;
        Show(state, newStateJustSet);
        face.Materials[0].Colour = Lit(state) ? onColour : initColour;
        if (!newStateJustSet)
            return;
        switch (CurrentScene.GetCurrentCloseUpPortalType())
        {
            case PortalType.Lair_DeskDrawer:
                portalComputer.doPortalActionCloseUp(true, true, false);
                break;
            case PortalType.Lair_Desk:
                portalComputer.doPortalActionCloseUp(false, true, false);
                break;
        }
    }

    /// <summary>Whether the button glows in a state; a button may glow for more than its own switch.</summary>
    protected virtual bool Lit(State shown) => shown == State.Activated;

    /// <summary>Switches what the button drives.</summary>
    protected abstract void Show(State shown, bool newStateJustSet);
}

/*
 * Turns the state of a lever into the look of the room. refreshState runs the change in full when
 * the state has just been set, and otherwise jumps to its finished pose, so a reload shows no
 * animation. Afterwards it tells the stateListeners and then Room. Init has to come first, because
 * the light colours are read from materials, one of which the light methods paint over. The Locked
 * state has its own path, a delayed taunt through cutscene.
 */
namespace Zenmark.Game;

/// <summary>The lever that turns the cell into a machine. The room is in its tech state exactly while this is Activated.</summary>
public sealed class SimpleBriefcaseRoomLever : BriefcaseSimple
{
    public const string TransformState = "BriefcaseTransform";

    const float MOD_WHEN_ACTIVATED = .5f;
    const string FirstTransitionKey = "BriefcaseRoomLever_FirstTransition";
    const string LeverRevealKey = "BriefcaseRoomLever_LeverReveal";

    /// <summary>Follows the tech state. It is told after every refresh of the lever, and sets itself when it is loaded.</summary>
    public interface TechStateListener
    {
        void TechStateRefreshed();
    }

    public required Animator animator;
    public required Portal portalPlinth;
    public required Drawable arrowBackPlateRenderer;
    public required Drawable[] arrowRenderers;
    public required SimpleCutsceneBriefcase cutscene;
    public required Sound audioTransformTech,
        audioTransformCell;

    readonly List<Tween> lightTweens = [];
    /// <summary>
    /// Is not set back to null, so refreshes in the Locked state start the reveal at most once for
    /// this lever.
    /// </summary>
    Routine? revealing;
    Colour baseColour,
        powerColour;

    public TechStateListener[]? stateListeners { get; set; }

    public bool IsTechStateActive() => state == State.Activated;

    public override void Init()
    {
        // Both colours must be read before hideLights, which paints the arrows with baseColour;
        // read later, powerColour would be lost. The back plate needs at least four materials, and
        // there must be at least one arrow.
        baseColour = arrowBackPlateRenderer.Materials[3].Colour;
        powerColour = arrowRenderers[0].Material.Colour;
        hideLights();
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        switch (state)
        {
            case State.Activated when newStateJustSet:
                turnToTech();
                break;
            case State.Activated:
                // From 1 at speed 0 holds the machine's end of the animation without playing it.
                playTransform(from: 1, speed: 0);
                showLights();
                break;
            case State.Normal when newStateJustSet:
                turnToCell();
                break;
            case State.Normal:
                playTransform(from: 0, speed: 0);
                hideLights();
                break;
            case State.Locked:
                hideLights();
                // Ruby's taunt at the bared lever counts as had once the player has answered it: one stopped before
                // then is given again whole, while the lever still waits for its first throw.
                if (!UserPrefs.GetBool(LeverRevealKey))
                    revealing ??= StartRoutine(roomLeverRevealed());
                break;
        }

        foreach (var listener in stateListeners ?? [])
            listener.TechStateRefreshed();
        Room.TechStateRefreshed(IsTechStateActive(), newStateJustSet);
    }

    void turnToTech()
    {
        // The answer is kept, as the delayed callback below needs it again. On the first throw
        // both tweens get the same extra .4, so sound and animation keep their spacing.
        bool first = Habits.FirstTime(FirstTransitionKey);
        float delay = first ? .4f : 0;
        if (first)
        {
            Room.transitionScene = true;
            StartRoutine(firstRoomTransition());
        }

        Tween.DelayedCall(
            Node,
            1.9f,
            delay,
            _ => AudioManager.playSFX(audioTransformTech, true),
            _ =>
            {
                pullBack();
                // Cleared only by the throw that set it, so a later one leaves another
                // transition's flag alone.
                if (first)
                    Room.transitionScene = false;
            }
        );
        Tween.DelayedCall(
            Node,
            1,
            delay,
            _ =>
            {
                playTransform(from: 0, speed: 1);
                Tween.DelayedCall(Node, 2, 0, _ => showLights());
            }
        );
    }

    void turnToCell()
    {
        pullBack();
        Tween.DelayedCall(Node, .5f, 0, _ => AudioManager.playSFX(audioTransformCell));
        Tween.DelayedCall(
            Node,
            1,
            0,
            _ =>
            {
                // From 1 at speed -1 runs the same animation backwards, from machine to cell.
                playTransform(from: 1, speed: -1);
                hideLights();
            }
        );
    }

    void pullBack() => SceneBriefcase.withMoveTime(portalPlinth, 4, null, () => Room.exitCloseUps(2));

    void playTransform(float from, float speed)
    {
        animator.SetFloat(Animator.Speed, speed);
        animator.Play(TransformState, from);
    }

    static IEnumerator<Wait> firstRoomTransition()
    {
        AudioManager.Instance.stopGameMusic(false);
        yield return Wait.Seconds(1);
        AudioManager.Instance.startGameMusic(AudioManager.GameMusicStartTrack.Chapter3, 0);
    }

    IEnumerator<Wait> roomLeverRevealed()
    {
        yield return Wait.Seconds(2.7f);
        cutscene.taunt(
            SimpleCutsceneBriefcase.CutsceneType.TauntWouldntDoThat,
            cutscene.rubyWouldntDoThat,
            cutscene.subtitleTimesTauntWouldntDoThat
        );
        yield return Wait.Seconds(7);
        UserPrefs.SetBool(LeverRevealKey, true);
        cutscene.Say(SimpleCutsceneBriefcase.CustomEvent.TauntWouldntDoThatResponse);
    }

    void hideLights()
    {
        // Tweens still running would repaint the arrows after this, so they go first. The resting
        // colour is baseColour, or half of it while the lever is Activated.
        lightTweens.ForEach(Tween.Remove);
        lightTweens.Clear();
        foreach (var arrow in arrowRenderers)
            arrow.Material.Colour = IsTechStateActive() ? baseColour * MOD_WHEN_ACTIVATED : baseColour;
    }

    void showLights()
    {
        // Clearing first keeps old tweens from piling up in lightTweens, since this method is also
        // handed to ArrowWave.Run as its callback.
        hideLights();
        ArrowWave.Run(Node, arrowRenderers, baseColour * MOD_WHEN_ACTIVATED, powerColour, lightTweens, showLights);
    }
}

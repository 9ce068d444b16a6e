/*
 * Keeps four screens alive in the safe room and plays one scripted moment across them.
 * OnFirstFrame calls StartScreens, which hands out the first pictures and starts the drifts; after
 * that RunScreens rolls the pictures and swaps them one screen at a time. A visit to the cabinet,
 * or resumeRuby, starts rubyMoment, which sets cutsceneActive so that the swaps stop while it
 * drives the screens itself. rubyScreenStates tells RunScreens which texture to roll, and the
 * stored SeenRubyKey ends the moment for good.
 */
namespace Zenmark.Game;

// The safe room's four screens: camera pictures that change now and then, and once, Ruby.
public sealed partial class SceneBathroom
{
    public enum RubyScreenState
    {
        None = 0,
        Static = 1,
        Ruby = 2,
        RubyHeadBack = 3,
    }

    const string SeenRubyKey = "SceneBathroom_seenCutscene";
    const int Positions = 4;
    const int PictureSlot = 1;
    const float ApproachSeconds = 9.2f;
    const float LeastDrift = 0.08f;

    public required SimpleCutsceneBathroom cutscene;

    /// <summary>In reading order.</summary>
    public required Drawable[] screensRenderers;
    public required Sound[] audioStatics;
    public required Material[] screenMaterials,
        garageKeypadOpenMaterials;
    public required Material screenRuby,
        screenRubyHeadBack,
        screenStatic1,
        screenStatic2;
    public required Sound musicScored;

    readonly RubyScreenState[] rubyScreenStates = new RubyScreenState[Positions];

    /// <summary>How far each picture's interference rolls in a frame, with its direction for a sign.</summary>
    readonly float[] drifts = new float[Positions];
    float screenTime;
    int currentScreen,
        currentScreenMaterial,
        limit,
        modCount;
    bool cutsceneActive,
        rubyBegun;

    /// <summary>
    /// Her moment counts as had once the player has answered it, that her cameras cover the garden, which is the clue to
    /// the screens: one stopped before then, in her words or in the beat after them, is played again.
    /// </summary>
    bool RubyIsDue => IsSafeRoom && !rubyBegun && !UserPrefs.GetBool(SeenRubyKey);

    public override void visitCloseUp(Portal portal, bool animate, bool userActivated, Portal? exitingPortal = null)
    {
        // Only the player's own approach to the cabinet in the safe room, with the moment still
        // due, gets the slow move; other visits go straight to the base.
        if (!userActivated || portal.portalType != PortalType.Bathroom_BathroomCabinet || !RubyIsDue)
        {
            base.visitCloseUp(portal, animate, userActivated, exitingPortal);
            return;
        }

        portal.Slowly(ApproachSeconds, () => base.visitCloseUp(portal, animate, userActivated, exitingPortal));
        beginRuby();
    }

    /// <summary>Play that stopped with the screens in view before the answer comes back to her at once.</summary>
    void resumeRuby()
    {
        if (RubyIsDue && GetCurrentCloseUpPortalType() == PortalType.Bathroom_BathroomCabinet)
            beginRuby();
    }

    void beginRuby()
    {
        // rubyBegun bars a second start in this scene object, while transitionScene is held until
        // rubyMoment lets it go near its end.
        rubyBegun = transitionScene = true;
        StartRoutine(rubyMoment());
    }

    /// <summary>
    /// Call this once: each Drift starts its own successor, so a second call would leave two
    /// endless tweens writing each entry of drifts.
    /// </summary>
    void StartScreens()
    {
        for (int position = 0; position < Positions; position++)
        {
            updateScreen(position);
            Drift(position, 1);
        }
    }

    void RunScreens()
    {
        for (int position = 0; position < Positions; position++)
        {
            if (rubyScreenStates[position] == RubyScreenState.RubyHeadBack)
                continue;
            // Static scrolls as the main texture; the pictures stay put and only the layer
            // multiplied over them rolls.
            string layer =
                rubyScreenStates[position] == RubyScreenState.Static ? Material.MainTexture : Material.MultiplyTexture;
            var picture = screensRenderers[position].Materials[PictureSlot];
            picture.SetOffset(layer, new(0, Maths.Wrap(picture.GetOffset(layer).Y + drifts[position], 1)));
        }

        if (cutsceneActive)
            return;
        if (screenTime <= 0)
            ChangePicture();
        screenTime -= Clock.Delta;
    }

    void ChangePicture()
    {
        // From limit 0, three quick changes take it to 1, 2 and 6; then only slow ones, at 6, 5, 4
        // and 3, bring it back to 2, where a quick one may come again. The first four changes
        // after modCount is zeroed are quick regardless, one for each screen.
        bool soon = (Dice.Range(0, 2) == 0 && limit < 3) || modCount < Positions;
        screenTime = soon ? Dice.Range(0.2f, 0.4f) : Dice.Range(1.4f, 3.7f);
        limit =
            !soon ? Math.Max(0, limit - 1)
            : limit == 2 ? 6
            : limit + 1;
        modCount++;
        changeScreenState(RubyScreenState.None, currentScreen);
        updateScreen(currentScreen);
        currentScreen = (currentScreen + 1) % Positions;
    }

    void Drift(int position, int direction)
    {
        float most = Dice.Range(3f, 6f);
        // The factor on most climbs from 0 to 1 at mid-tween and falls back: with most at 4 the
        // drift goes 0.08, 4.08, 0.08. LeastDrift keeps the roll from stopping before the next
        // tween turns it round.
        Tween.Create(
            Node,
            Dice.Range(2, 2.5f),
            0,
            TweenEase.QuintInOut,
            (_, progress) => drifts[position] = direction * (most * (1 - Math.Abs(2 * progress - 1)) + LeastDrift),
            _ => Drift(position, -direction)
        );
    }

    void updateScreen(int position)
    {
        var pictures =
            UserPrefs.GetSimpleState(SimpleType.Pond_KeypadPanel) == Simple.State.Activated
                ? garageKeypadOpenMaterials
                : screenMaterials;
        screensRenderers[position].Materials[PictureSlot] = pictures[currentScreenMaterial];
        // One index serves the four screens, so successive changes show successive pictures
        // wherever they fall.
        currentScreenMaterial = (currentScreenMaterial + 1) % pictures.Length;
    }

    void changeScreenState(RubyScreenState state, int position)
    {
        rubyScreenStates[position] = state;
        var picture = state switch
        {
            RubyScreenState.Static => position % 2 == 0 ? screenStatic1 : screenStatic2,
            RubyScreenState.Ruby => screenRuby,
            RubyScreenState.RubyHeadBack => screenRubyHeadBack,
            _ => null,
        };
        // None has no picture here; ChangePicture follows it with updateScreen.
        if (picture != null)
            screensRenderers[position].Materials[PictureSlot] = picture;

        var hiss = audioStatics[position];
        hiss.Stop();
        if (state != RubyScreenState.Static)
            return;
        AudioManager.playSFX(hiss);
        hiss.Time = Dice.Value * hiss.Seconds;
    }

    IEnumerator<Wait> rubyMoment()
    {
        AudioManager.Instance.playOneOffMusic(musicScored, true, 0.75f);
        cutsceneActive = true;
        slideChrome(shown: false);
        yield return Wait.Seconds(2);

        // The gaps shrink as 1.8, 0.54, 0.162 and 0.049 seconds, about 2.55 in total.
        yield return StartRoutine(ChangeInTurn(RubyScreenState.Static, 1.8f, quickening: 0.3f));
        yield return Wait.Seconds(3);

        cutscene.Speak(
            SimpleCutsceneBathroom.CustomEvent.CutsceneLine1,
            SimpleCutsceneBathroom.CustomEvent.CutsceneLine2
        );
        yield return StartRoutine(ChangeInTurn(RubyScreenState.Ruby, 0.07f));
        yield return Wait.Seconds(7.9f);
        ChangeAll(RubyScreenState.RubyHeadBack);
        yield return Wait.Seconds(1.8f);
        ChangeAll(RubyScreenState.Ruby);
        // The waits since Speak come to 0.28 + 7.9 + 1.8 = 9.98 seconds, so for a clip of 9.2 or
        // more the static returns 0.78 seconds after the clip's length has passed. Max keeps a
        // shorter clip from giving a negative wait.
        yield return Wait.Seconds(Math.Max(0, cutscene.ruby.Seconds - 9.2f));
        yield return StartRoutine(ChangeInTurn(RubyScreenState.Static, 0.05f));

        AudioManager.Instance.startGameMusic(AudioManager.GameMusicStartTrack.UpbeatResumeAtNext);
        // Zeroing this forces four quick changes, which clear the static from the screens in turn
        // once cutsceneActive drops.
        modCount = 0;
        slideChrome(shown: true);
        yield return Wait.Seconds(0.7f);
        transitionScene = cutsceneActive = false;
        yield return Wait.Seconds(1.3f);
        UserPrefs.SetBool(SeenRubyKey, true);
        cutscene.Say(SimpleCutsceneBathroom.CustomEvent.Response);
    }

    IEnumerator<Wait> ChangeInTurn(RubyScreenState state, float seconds, float quickening = 1)
    {
        for (int position = 0; position < Positions; position++, seconds *= quickening)
        {
            changeScreenState(state, position);
            yield return Wait.Seconds(seconds);
        }
    }

    void ChangeAll(RubyScreenState state)
    {
        for (int position = 0; position < Positions; position++)
            changeScreenState(state, position);
    }
}

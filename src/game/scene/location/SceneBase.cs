namespace Zenmark.Game;

/// <summary>
/// The root of a location: it gathers the objects, lights the room, owns the overlay and greets the player.
/// </summary>
public partial class SceneBase : BehaviourBase, IInputSourceListener
{
    const float AmbientGrey = 100f / 255;

    /// <summary>The name of this location's <see cref="SceneType"/> member.</summary>
    public string sceneName = "";

    /// <summary>The location's own lines; without them it greets nobody.</summary>
    public SceneText? sceneText;

    /// <summary>Where back leads from the main view.</summary>
    public SceneType backToScene;
    public bool skipBackFadeIn;
    public bool sceneKeepsCloseUpHistory;

    /// <summary>How far behind its view the camera starts on arriving, and backs away on leaving.</summary>
    public float transitionInDistance = 1;

    public Sound? ambientAudio;
    public float shadowDistance = 30;
    public Colour ambientLight = new(AmbientGrey, AmbientGrey, AmbientGrey, 1);
    public Colour alternativeAmbientLight = new(AmbientGrey, AmbientGrey, AmbientGrey, 1);
    public bool bloomActive = true;
    public float bloomIntensity = 0.45f;
    public float bloomThreshold = 0.37f;
    public float bloomIntensityAlternative = 0.45f;
    public float bloomThresholdAlternative = 0.37f;

    // The recorded views, side by side: "Scene" + sceneName, and "CloseUp" + a portal's node name.
    public string[] cameraNames = [];
    public Vector3[] cameraPositions = [];
    public Vector3[] cameraRotations = [];
    public float[] cameraFOVs = [];

    protected Bloom? bloom;
    float ambientAudioMaxVolume;
    bool stateRefreshQueued;

    /// <summary>
    /// Read at every step, so parsed once per name: the runtime keeps what it knows of an enum's names only weakly,
    /// and parsing after a collection would build it all again.
    /// </summary>
    public SceneType sceneType
    {
        get
        {
            if (!ReferenceEquals(parsedName, sceneName))
            {
                parsedType = Enum.TryParse(sceneName, out SceneType type)
                    ? type
                    : throw new InvalidOperationException(
                        $"The location on \"{Node.Name}\" is named \"{sceneName}\", which is no SceneType."
                    );
                parsedName = sceneName;
            }
            return parsedType;
        }
    }

    string? parsedName;
    SceneType parsedType;

    /// <summary>Every object of the location, switched-off ones too, in the order of the node tree.</summary>
    public SceneObject[] sceneObjects { get; set; } = [];
    public Collectable[] collectables { get; private set; } = [];
    public Portal[] portals { get; private set; } = [];
    public Puzzle[] puzzles { get; private set; } = [];
    public Simple[] simples { get; private set; } = [];

    /// <summary>The nodes of the moving parts that puzzles are offered touches on, such as a board's tiles.</summary>
    Node[] workingParts = [];

    /// <summary>The marks of the parts that the camera counts as scenery in a close-up while they are enabled.</summary>
    Ambient[] ambientParts = [];

    /// <summary>This location's overlay, there from <see cref="Init"/> on.</summary>
    public GameScreen GameUI { get; set; } = null!;

    /// <summary>The camera is on its way into, out of or onto a view.</summary>
    public bool transitionCloseup { get; set; }

    /// <summary>A cutscene or a scripted sequence holds the location.</summary>
    public bool transitionScene { get; set; }
    public bool transitioning => transitionCloseup || transitionScene;

    static GameCamera gameCamera => AppDelegate.Instance.gameCamera;
    static bool overrideCloseUpActive => UserPrefs.GetOverridePortalCloseUp() != PortalType.None;

    public override void Init()
    {
        base.Init();
        AppDelegate.Instance.SceneAwake(this);
        createOverlay();
        gatherObjects();

        Lighting.Ambient = ambientLight;
        Lighting.ShadowDistance = shadowDistance;
        if (!skipBackFadeIn)
            GameUI.FadeFromBlack(0.5f, 0.25f);

        bloom = gameCamera.Node.Get<Bloom>();
        if (bloom != null)
        {
            bloom.Enabled = bloomActive;
            bloom.Intensity = GetBloomIntensity();
            bloom.Threshold = GetBloomThreshold();
        }

        CutsceneCamera?.Node.On = false;
        restoreCloseUp();

        if (ambientAudio != null)
            ambientAudioMaxVolume = ambientAudio.Volume;
        arrive(UserPrefs.GetSceneTransitionType());
        if (ambientAudio != null)
            AudioManager.playSFX(ambientAudio, false);

        initSceneMusic(true, false);
        RefreshShovelText();
    }

    void createOverlay()
    {
        GameUI = AppDelegate.Instance.GameScreenTemplate();
        GameUI.Node.Name = "UIGameScreen";
        GameUI.Node.SetParent(Node, keepWorldPose: false);
        GameUI.SetCurrentScene(this);
        GameUI.Node.On = true;
    }

    void gatherObjects()
    {
        sceneObjects = [.. Node.FindAll<SceneObject>(includeInactive: true)];
        foreach (var sceneObject in sceneObjects)
            sceneObject.InitEarly();

        collectables = ofFamily<Collectable>(SceneObject.Family.Collectable);
        portals = ofFamily<Portal>(SceneObject.Family.Portal);
        puzzles = ofFamily<Puzzle>(SceneObject.Family.Puzzle);
        simples = ofFamily<Simple>(SceneObject.Family.Simple);
        workingParts =
        [
            .. Node.FindAll<HitShape>(includeInactive: true)
                .Where(shape => shape.Node.Layer == AppConstants.LAYER_SCENE_ASSET)
                .Select(shape => shape.Node)
                .Distinct(),
        ];
        ambientParts = [.. Node.FindAll<Ambient>(includeInactive: true)];

        T[] ofFamily<T>(SceneObject.Family family) =>
            [.. sceneObjects.Where(sceneObject => sceneObject.family == family).Cast<T>()];
    }

    public override void OnFirstFrame()
    {
        if (!AppDelegate.Exists)
            return;

        refreshInventoryCollectables(CollectableType.None);
        if (inventory.Length > 0)
            dockAlpha = 1;

        if (!overrideCloseUpActive)
            countVisit();
        else
            returnOwingArrival?.SayOwedArrival();
        hasGreeted = true;

        stateRefreshQueued = true;
        changeSideBarState(SideBarState.Active, false);
        changePauseButtonState(PauseButtonState.Active, false);
        changeBackButtonState(BackButtonState.Active, false);
        AppDelegate.Instance.AddInputSourceChangeListener(Node);
    }

    void countVisit()
    {
        var visits = UserPrefs.GetSceneVisitCount(sceneType);
        if (visits == 0 && !string.IsNullOrEmpty(sceneText?.sceneOnEnterFirstTimeOnly))
        {
            float greeting = sceneText.onSceneEvent(SceneEvent.OnSceneEnterFirstTimeOnly);
            returnOwingArrival?.SayOwedArrival(afterSeconds: greeting);
        }
        // The close-up that the load went back into, still owing its first line, says that in place of the greeting
        // of a return, which a player who acts at once would otherwise be left with alone.
        else if (returnOwingArrival is { } owing)
            owing.SayOwedArrival();
        else
            sceneText?.onSceneEvent(SceneEvent.OnSceneEnter);
        UserPrefs.SetSceneVisitCount(sceneType, visits + 1);

        // The chapter follows from the visit counts, so a title scene is filed under its own chapter.
        var firstVisitKey = UserPrefs.SceneFirstVisitKey(UserPrefs.GetCurrentChapter(), sceneType);
        if (UserPrefs.GetBool(firstVisitKey))
            return;
        UserPrefs.SetBool(firstVisitKey, true);
        AppAnalytics.ScreenVisit(firstVisitKey);
    }

    public override void OnTeardown()
    {
        AppDelegate.InstanceOrNull?.RemoveInputSourceChangeListener(Node);
        base.OnTeardown();
    }

    /// <summary>Has every object run its automatic rules once this frame is over.</summary>
    public void checkAutoStateChangesInScene() => stateRefreshQueued = true;

    public override void OnAfterFrame()
    {
        if (!stateRefreshQueued)
            return;

        // Cleared first: a rule that fires asks for another pass in the next frame.
        stateRefreshQueued = false;
        foreach (var sceneObject in sceneObjects)
            sceneObject.checkAutoStateChanges();
        sceneObjectsChangedState();
    }

    /// <summary>Runs after each pass of the automatic rules.</summary>
    public virtual void sceneObjectsChangedState() { }

    public virtual bool UseAlternativeBloom() => false;

    public virtual float GetBloomIntensity() => UseAlternativeBloom() ? bloomIntensityAlternative : bloomIntensity;

    public virtual float GetBloomThreshold() => UseAlternativeBloom() ? bloomThresholdAlternative : bloomThreshold;

    public virtual void initSceneMusic(bool playSharedMusic, bool preventMasterVolumeReset)
    {
        if (!preventMasterVolumeReset)
            AudioManager.Instance.MasterMusicVolume = 1;
        if (!playSharedMusic)
            return;

        var chaseIsOn =
            UserPrefs.GetSimpleState(SimpleType.Loungeroom_Switch) == Simple.State.Activated
            && UserPrefs.GetSceneVisitCount(SceneType.UnderPool) == 0;
        AudioManager.Instance.startGameMusic(
            chaseIsOn
                ? AudioManager.GameMusicStartTrack.SuspenseResumesAtNext
                : AudioManager.GameMusicStartTrack.FirstTrack,
            0
        );
    }

    /// <summary>Sets the ambient sound to a share of its full volume.</summary>
    public virtual void setAmbientAudioVolume(float volume) => ambientAudio?.Volume = ambientAudioMaxVolume * volume;

    /// <summary>Changes what full volume means; it is heard from the next <see cref="setAmbientAudioVolume"/>.</summary>
    public void overrideAmbientAudioMaxVolume(float volume) => ambientAudioMaxVolume = volume;
}

namespace Zenmark.Game;

/// <summary>A camera for framing a view while a location is authored; it is gone before the player could see through it.</summary>
public sealed class SetupCamera : BehaviourBase
{
    public string cameraName = "";
    public Portal? portal;
    public bool showAlternativeSettings;
    public Bloom? bloom;
    public SetupCameraSceneUtil? setupCameraSceneUtil;

    public override void Init()
    {
        base.Init();
        Node.Destroy();
    }

    /// <summary>Previews the bloom that the view will have in the game.</summary>
    public void RefreshBloom()
    {
        if (bloom == null || setupCameraSceneUtil?.sceneBase is not { } scene)
            return;

        bloom.Enabled = scene.bloomActive;
        (bloom.Intensity, bloom.Threshold) = (portal, showAlternativeSettings) switch
        {
            ({ bloomOverrideActive: true }, true) => (
                portal.bloomIntensityAlternative,
                portal.bloomThresholdAlternative
            ),
            ({ bloomOverrideActive: true }, false) => (portal.bloomIntensity, portal.bloomThreshold),
            (_, true) => (scene.bloomIntensityAlternative, scene.bloomThresholdAlternative),
            (_, false) => (scene.bloomIntensity, scene.bloomThreshold),
        };
    }
}

/// <summary>Ties the authoring cameras to their location, and removes itself in the game.</summary>
public sealed class SetupCameraSceneUtil : BehaviourBase
{
    public SceneBase? sceneBase;
    public int selectionIndex;

    public override void Init()
    {
        base.Init();
        Destroy();
    }

    public void OnEditorReset() => sceneBase = Node.Get<SceneBase>();
}

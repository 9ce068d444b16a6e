namespace Zenmark.Game;

/// <summary>
/// Ruby's workshop: white tiles, yellow stripes, a bench of glassware, a jetpack strapped to its rig and a firing lane.
/// Once the jetpack has gone through the ceiling the room's hum is quieter, for half of it went with the pack.
/// </summary>
public sealed class SceneGadgetRoom : SceneBase
{
    const float AfterJetpackAmbience = 0.5f;

    public override void Init()
    {
        if (
            ambientAudio != null
            && UserPrefs.GetSimpleState(SimpleType.GadgetRoom_JetpackButton) == Simple.State.Activated
        )
            ambientAudio.Volume = AfterJetpackAmbience;
        base.Init();
    }

    public override void CutsceneEnded(bool userSkipped)
    {
        base.CutsceneEnded(userSkipped);
        overrideAmbientAudioMaxVolume(AfterJetpackAmbience);
        setAmbientAudioVolume(1);
    }
}

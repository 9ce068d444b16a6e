namespace Zenmark.Game;

/// <summary>A second trail of paw prints, which says what the first one says.</summary>
public abstract class SimpleFootprintsTwin : Simple, ILanguageListener
{
    protected abstract Simple Twin { get; }

    public override void Init()
    {
        refreshText(UserPrefs.GetLanguage());
        AppDelegate.Instance.AddLanguageChangeListener(Node);
        base.Init();
    }

    public override void OnTeardown()
    {
        AppDelegate.InstanceOrNull?.RemoveLanguageChangeListener(Node);
        base.OnTeardown();
    }

    public void LanguageChanged(SceneObjectText.Language language) => refreshText(language);

    public void refreshText(SceneObjectText.Language lang) =>
        sceneObjectText.setSimpleOnTapNormal(lang, Twin.sceneObjectText.getSimpleOnTapNormal(lang));
}

public sealed class SimpleUpstairsCatFootprintsBack : SimpleFootprintsTwin
{
    public required Simple simpleUpstairsCatFootprints;

    protected override Simple Twin => simpleUpstairsCatFootprints;
}

public sealed class SimpleBedroomCatFootprintsOnBed : SimpleFootprintsTwin
{
    public required Simple simpleFootprints;

    protected override Simple Twin => simpleFootprints;
}

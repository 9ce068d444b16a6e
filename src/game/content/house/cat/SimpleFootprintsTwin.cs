/*
 * Gives a second trail of prints the tap line of the first, so the wording is kept in one place.
 * refreshText reads the twin's line for the requested language and sets it here; a subclass only
 * names its twin.
 */
namespace Zenmark.Game;

/// <summary>A second trail of paw prints, which says what the first one says.</summary>
public abstract class SimpleFootprintsTwin : SimpleInPlayersLanguage
{
    protected abstract Simple Twin { get; }

    public override void refreshText(SceneObjectText.Language lang) =>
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

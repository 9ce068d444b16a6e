namespace Zenmark.Game;

/// <summary>An author's aid: logs how many models and materials each object below it draws, heaviest first.</summary>
public class MaterialCountInChildrenUtil : Component
{
    public override void OnFirstFrame()
    {
        var costs =
            from sceneObject in Node.FindAll<SceneObject>()
            where sceneObject.asset != null
            let models = SceneObject.StripDisabledRenderers(sceneObject.asset.FindAll<Drawable>())
            let materials = models.Sum(model => model.Materials.Count)
            orderby materials descending
            select $"{sceneObject.Node.Name} - renderers: {models.Length}, materials: {materials}";

        foreach (string cost in costs)
            Log.Warning(cost);
    }
}

namespace Zenmark.World;

/// <summary>Enters a static method without parameters, or a class that builds when constructed, in the <see cref="Catalogue"/>.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Class, Inherited = false)]
public abstract class CataloguedAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Builds the scene of a name, or the location of a scene type.</summary>
public sealed class SceneAttribute(object name) : CataloguedAttribute($"{name}");

/// <summary>Builds the film of a video id: a scene that holds a <see cref="Film"/>.</summary>
public sealed class FilmAttribute(string videoId) : CataloguedAttribute(AppDelegate.GetVideoPath(videoId));

/// <summary>A method that builds the template at a path and returns its root.</summary>
public sealed class TemplateAttribute(string path) : CataloguedAttribute(path);

/// <summary>A catalogued class that has more to do once it is constructed.</summary>
public interface ISceneBuilder
{
    void Build();
}

using Zenmark.Game;
using Zenmark.World;

namespace Zenmark.Tests;

/// <summary>A layout given as a lambda, with plain blocks for its models.</summary>
sealed class SketchedLayout(SceneType location, Action<SketchedLayout> build) : Layout
{
    public override SceneType Location => location;

    public Node Block(double x = 0, double y = 1, double z = 0)
    {
        var block = Builder.Model("Block", Root, b => b.Box(Palette.Brass, 0.4, 0.4, 0.4));
        block.LocalPosition = Space.Metres(x, y, z);
        return block;
    }

    protected override void Build() => build(this);
}

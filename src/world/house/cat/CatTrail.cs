using static Zenmark.World.Layout;

namespace Zenmark.World;

/// <summary>The cat's run through a room, and the paw prints that it leaves.</summary>
public static class CatTrail
{
    public static readonly Sfx Dash = new("cat/Dash");

    /// <summary>A cat that sits at the first point, facing the viewer, and runs through the rest when tapped.</summary>
    public static T CatRun<T>(this Layout layout, SimpleType identity, T runner, params Vector3[] path)
        where T : SimpleCatRunner
    {
        runner.catPath = Builder.Model(
            "CatPath",
            layout.Root,
            b => Array.ForEach(path, at => b.Mark(at.X, at.Y, at.Z))
        );
        Builder.Model("RunningCat", layout.Root, b => runner.cat = b.Sitting(path[0]));
        return layout.Simple(identity, runner.cat, runner).Unposed().Grow(.08).Tap().Plays(Activated, Dash);
    }

    /// <summary>Prints of sandy paws along a line on a level surface.</summary>
    public static Node PawPrints(this Layout layout, params Vector3[] path) =>
        Builder.Model(
            "PawPrints",
            layout.Root,
            b =>
            {
                const float Stride = .2f;
                int paw = 0;
                foreach (var (from, to) in path.Zip(path[1..]))
                {
                    double yaw = double.RadiansToDegrees(Math.Atan2(to.X - from.X, to.Z - from.Z));
                    for (float gone = 0; gone < Vector3.Distance(from, to); gone += Stride)
                        using (b.Group(Maths.Approach(from, to, gone), yaw, pitch: 90))
                            b.Sign(Cream.Glowing(.35), Sign.Paw, .13, paw++ % 2 * .12 - .06, 0, -.002, .002);
                }
            }
        );

    static Node Sitting(this Builder b, Vector3 at)
    {
        var cat = new Cat(b);
        (cat.Node.Position, cat.Node.Euler) = (at * UnitsPerMetre, V(0, 180, 0));
        cat.Node.Add(new Gait(cat));
        return cat.Node;
    }

    /// <summary>Makes the cat run, nose first, for as long as something moves it.</summary>
    sealed class Gait(Cat cat) : Component
    {
        const float TurnDegreesPerSecond = 900;

        Vector3? last;
        bool running;

        public override void OnEveryFrame()
        {
            if (Node.Scene.Delta == 0)
                return;

            var step = Node.LocalPosition - (last ?? Node.LocalPosition);
            last = Node.LocalPosition;
            if (running != (step != Vector3.Zero))
            {
                running = !running;
                cat.Play(running ? CatAct.Run : CatAct.Sit);
            }
            if (step.X == 0 && step.Z == 0)
                return;

            float yaw = Node.LocalEuler.Y,
                wanted = MathF.Atan2(step.X, step.Z) * Maths.ToDegrees;
            Node.LocalEuler = new(
                0,
                yaw + Maths.Approach(0, Maths.TurnBetween(yaw, wanted), TurnDegreesPerSecond * Node.Scene.Delta),
                0
            );
        }
    }
}

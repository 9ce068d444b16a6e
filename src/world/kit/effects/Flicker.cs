namespace Zenmark.World;

/// <summary>Makes a fire's tongues leap and sway, a few times a second like a cartoon's.</summary>
public sealed class Flicker : Component
{
    const float PosesPerSecond = 12;

    float time;

    public override void OnEveryFrame()
    {
        int last = (int)(time * PosesPerSecond);
        time += Node.Scene.Delta;
        int pose = (int)(time * PosesPerSecond);
        if (pose == last)
            return;

        for (int i = 0; i < Node.Children.Count; i++)
        {
            float leap = MathF.Sin(pose * (.7f + i * .09f) + i * 2.4f) * .6f + MathF.Sin(pose * 1.9f + i * 4) * .4f;
            Node.Children[i].LocalScale = new(1 - leap * .1f, 1 + leap * .22f, 1);
            Node.Children[i].LocalEuler = new(0, 0, 7 * MathF.Sin(pose * .5f + i));
        }
    }
}

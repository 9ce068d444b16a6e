using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>
/// What a camera with a target sees, kept as a picture on the graphics card for the materials that show it. Like the
/// screen's, it is drawn again only where something in it has changed, but always at its own size.
/// </summary>
sealed class PictureView : IDisposable
{
    readonly Camera camera;
    readonly Survey survey;
    readonly Pipeline pipeline;
    readonly GL gl;

    /// <summary>The picture turned top row first, as the textures that materials show are.</summary>
    Target? upright;

    public PictureView(GL gl, Camera camera, GpuStore store, bool inSoftware)
    {
        (this.gl, this.camera) = (gl, camera);
        survey = new(ShadowTiles.SpotFor(Math.Max(camera.Target!.Width, camera.Target.Height)));
        pipeline = new(gl, survey, store, inSoftware);
    }

    public Camera Camera => camera;

    /// <summary>The finished picture, once there is one.</summary>
    public Target? Picture => upright;

    /// <summary>Brings the picture up to date; false when it was already.</summary>
    public bool Refresh(double now, bool afresh)
    {
        var target = camera.Target!;
        bool resized = (pipeline.Frame?.Width, pipeline.Frame?.Height) != (target.Width, target.Height);
        if (resized)
        {
            pipeline.Resize(target.Width, target.Height);
            upright?.Dispose();
            upright = Target.Flat(gl, target.Width, target.Height);
        }
        survey.Take(camera, (float)target.Width / target.Height, now, thrifty: true, afresh || resized);
        var changed = survey.Damage.Changed;
        if (changed.Count == 0)
            return false;
        pipeline.Spoil(survey.Damage);
        pipeline.Begin();
        pipeline.Draw(pipeline.Covering(changed), 1);
        pipeline.End();
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, pipeline.Frame!.Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, upright!.Framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            target.Width,
            target.Height,
            0,
            target.Height,
            target.Width,
            0,
            (uint)GLEnum.ColorBufferBit,
            GLEnum.Nearest
        );
        return true;
    }

    public void Dispose()
    {
        upright?.Dispose();
        pipeline.Dispose();
    }
}

using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Zenmark.Engine.Texture;

namespace Zenmark.Desktop;

/// <summary>
/// Threads that draw shares of a picture's surfaces beside the drawing thread, each through a context of its own. A
/// software driver shades and sets up the triangles handed to it on the thread that hands them over, which is most of
/// a picture's time on that thread; shares side by side spread them. Each share is a band of whole columns of the
/// driver's blocks, so that no two contexts write one block, and each draws the chunks that reach into it in the order
/// the whole would, handing over only the triangles that may light a pixel of its band (see <see cref="TriangleSieve"/>),
/// which threads with no context sift ahead of it: every pixel meets the same triangles in the same order, and the
/// picture is the same. Where the edges between the
/// shares lie is learnt from the pictures shared before, so that each takes about as long as the others: a glide's
/// picture is a few columns wide, and what is in sight is seldom spread evenly over them.
/// </summary>
sealed class Crew : IDisposable
{
    /// <summary>
    /// The driver reads and writes the pixels of a picture and its depths in blocks of 4 a side, each whole; columns of
    /// 16 pixels keep every block to one context, and a coarse picture has twenty of them.
    /// </summary>
    const int ColumnPixels = 16;

    /// <summary>How much of what a column is thought to take is drawn towards an even share of its band at each picture.</summary>
    const double Evening = 0.25;

    /// <summary>How far what the columns are thought to take follows each picture, which the load makes uneven.</summary>
    const double Following = 0.3;

    readonly GL gl;
    readonly Survey survey;
    readonly GpuStore store;
    readonly Hand[] hands;

    /// <summary>
    /// What each column is thought to take to draw, on the clock: after each picture shared, those of a share sum to
    /// what it took, in the same proportions as before but drawn a little towards an even spread, so that where the
    /// edges move between pictures the columns that they pass are told apart. None where no picture of as many columns
    /// was shared yet.
    /// </summary>
    double[] columnMs = [];

    /// <summary>The first column of each share, and the end of the last.</summary>
    int[] edges = [];

    /// <summary>
    /// Marks when the driver has filled the pixels of this thread's own share of the last picture shared, which it
    /// does while this thread goes on; then <see cref="ownBegan"/> is when that share began, by the driver's clock, and
    /// <see cref="owesOwn"/> says that what it took is yet to be learnt.
    /// </summary>
    readonly uint ownDone;
    long ownBegan;
    bool owesOwn;

    /// <exception cref="InvalidOperationException">A context could not be made current on its thread.</exception>
    public Crew(GL gl, Survey survey, GpuStore store, IEnumerable<SharedContext> contexts)
    {
        (this.gl, this.survey, this.store) = (gl, survey, store);
        hands = [.. contexts.Select(context => new Hand(context, survey, store))];
        ownDone = gl.GenQuery();
        try
        {
            foreach (var hand in hands)
                hand.Wait();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>
    /// Clears the depths of a box of the target's pixels and draws the solids in it, in shares beside this thread's
    /// own, which draws with <paramref name="own"/>. False, and nothing drawn, where the box is too narrow to share or
    /// the picture sends a place's set, which this thread alone can do.
    /// </summary>
    public bool DrawSolids(Target target, PixelBox box, MeshPasses own, float finestDetail, float pixel, Hiding? hiding)
    {
        int first = Math.Max(box.Left, 0) / ColumnPixels,
            end = (Math.Min(box.Right, target.Width) + ColumnPixels - 1) / ColumnPixels,
            shares = Math.Min(hands.Length + 1, end - first);
        if (shares < 2 || store.SendsSet)
            return false;
        LearnOwn();
        Cut(first, end, shares);
        Send(target, box, shares);
        // The other contexts draw once this one has done with the pictures, and with what it sent.
        nint fence = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        long began = Stopwatch.GetTimestamp();
        gl.GetInteger64(GLEnum.Timestamp, out ownBegan);
        for (int share = 1; share < shares; share++)
            hands[share - 1].DrawSolids(target, Share(box, share), finestDetail, pixel, hiding, fence);
        var area = target.Confine(Share(box, 0));
        gl.Clear(ClearBufferMask.DepthBufferBit);
        own.DrawSolids(
            area,
            finestDetail,
            pixel,
            hiding,
            new(Share(box, 0), target.Width, target.Height),
            banded: true
        );
        // This thread does not wait for the driver to fill its own share's pixels: what it draws next, once the other
        // shares are done, the driver draws after them anyway, and hands over meanwhile. When they were filled is read
        // back before the next picture shared is cut.
        gl.QueryCounter(ownDone, QueryCounterTarget.Timestamp);
        gl.Flush();
        owesOwn = true;
        try
        {
            for (int share = 1; share < shares; share++)
                hands[share - 1].Wait();
        }
        finally
        {
            gl.DeleteSync(fence);
            foreach (var buffer in opened)
                buffer.Close();
            opened.Clear();
        }
        for (int share = 1; share < shares; share++)
            Learn(share, Stopwatch.GetElapsedTime(began, hands[share - 1].Done));
        return true;
    }

    /// <summary>Takes note of how long this thread's own share of the last picture shared took, once it is known.</summary>
    void LearnOwn()
    {
        if (!owesOwn)
            return;
        owesOwn = false;
        gl.GetQueryObject(ownDone, QueryObjectParameterName.Result, out long done);
        Learn(0, TimeSpan.FromMilliseconds((done - ownBegan) / 1e6));
    }

    /// <summary>
    /// The columns from which the shares start: evenly, or where what the columns are thought to take sums to an equal
    /// part each.
    /// </summary>
    void Cut(int first, int end, int shares)
    {
        if (edges.Length != shares + 1)
            edges = new int[shares + 1];
        (edges[0], edges[shares]) = (first, end);
        bool known = columnMs.Length == end;
        for (int column = first; known && column < end; column++)
            known = columnMs[column] > 0;
        double total = 0;
        for (int column = first; known && column < end; column++)
            total += columnMs[column];
        for (int share = 1; share < shares; share++)
        {
            // Each share keeps a column at least, however little its columns took.
            int least = edges[share - 1] + 1,
                most = end - (shares - share);
            if (!known)
            {
                edges[share] = Math.Clamp(first + (end - first) * share / shares, least, most);
                continue;
            }
            double aim = total * share / shares,
                sum = 0;
            for (int column = first; column < least; column++)
                sum += columnMs[column];
            int edge = least;
            // The edge goes right while the column it passes brings the sum before it nearer the aim.
            while (edge < most && Math.Abs(sum + columnMs[edge] - aim) < Math.Abs(sum - aim))
                sum += columnMs[edge++];
            edges[share] = edge;
        }
    }

    /// <summary>Takes note of how long a share of the last picture took, over its columns.</summary>
    void Learn(int share, TimeSpan took)
    {
        int end = edges[^1],
            columns = edges[share + 1] - edges[share];
        if (columnMs.Length != end)
            columnMs = new double[end];
        // A share that took no time at all on the clock still took some.
        double ms = Math.Max(took.TotalMilliseconds, 1e-3),
            thought = 0;
        bool known = true;
        for (int column = edges[share]; column < edges[share + 1]; column++)
        {
            thought += columnMs[column];
            known &= columnMs[column] > 0;
        }
        for (int column = edges[share]; column < edges[share + 1]; column++)
            columnMs[column] = known
                ? columnMs[column]
                    + Following
                        * (ms * ((1 - Evening) * columnMs[column] / thought + Evening / columns) - columnMs[column])
                : ms / columns;
    }

    /// <summary>Lets go of the pictures that the threads drew into, before they are freed.</summary>
    public void LetGo()
    {
        foreach (var hand in hands)
            hand.LetGo();
        foreach (var hand in hands)
            hand.Wait();
    }

    public void Dispose()
    {
        foreach (var hand in hands)
            hand.Dispose();
        gl.DeleteQuery(ownDone);
    }

    /// <summary>A share of a box: the whole columns between its edges, from the box's own edges at the ends.</summary>
    PixelBox Share(PixelBox box, int share) =>
        box with
        {
            Left = share == 0 ? box.Left : edges[share] * ColumnPixels,
            Right = share == edges.Length - 2 ? box.Right : edges[share + 1] * ColumnPixels,
        };

    /// <summary>
    /// Sends the meshes and textures of the solids that the shares of a box could draw, as their passes would bind them,
    /// for only this thread's context sends. Each share's own area is tested, as its passes test it, rather than the
    /// whole box: a box is tested against each side of what is in sight apart, so one that reaches behind the eye may
    /// touch a share's area and not the whole's.
    /// </summary>
    void Send(Target target, PixelBox box, int shares)
    {
        Span<Frustum> areas = stackalloc Frustum[shares];
        for (int share = 0; share < shares; share++)
            areas[share] = new(survey.View.Clip, target.AreaOf(Share(box, share)));
        foreach (var thing in survey.Things)
        {
            if (!AnyTouches(areas, thing.Bounds))
                continue;
            bool sent = false;
            foreach (ref readonly var part in CollectionsMarshal.AsSpan(thing.Parts))
            {
                if (thing.StyleOf(part) != Style.Solid)
                    continue;
                if (!sent)
                    Open(store.Bind(thing.Mesh), thing.Mesh);
                sent = true;
                var material = thing.Slots[part.Slot].Material;
                if (material.Texture is null && !material.HasTexture(Material.MultiplyTexture))
                    continue;
                store.Bind(material.Texture, MeshPasses.FirstLayerUnit);
                store.Bind(material.GetTexture(Material.MultiplyTexture), MeshPasses.FirstLayerUnit);
            }
        }
    }

    static bool AnyTouches(ReadOnlySpan<Frustum> areas, in Bounds box)
    {
        foreach (ref readonly var area in areas)
            if (area.Touches(box))
                return true;
        return false;
    }

    /// <summary>The buffers whose indices are held open while the shares are drawn.</summary>
    readonly List<MeshBuffer> opened = [];

    /// <summary>
    /// Holds a mesh's indices on the card open to every share, where its coarser copies are sifted: a context may not
    /// read them while another draws from them, so each share sifts all of the mesh's triangles.
    /// </summary>
    void Open(MeshBuffer buffer, Mesh mesh)
    {
        if (buffer.Coarse.Length == 0 || !buffer.Opened.IsEmpty || !MeshPasses.CanSift(mesh))
            return;
        buffer.Open();
        opened.Add(buffer);
    }

    /// <summary>One thread of the crew, with its context and its own passes.</summary>
    sealed class Hand : IDisposable
    {
        enum Work
        {
            Draw,
            LetGo,
            Stop,
        }

        readonly SharedContext context;
        readonly Survey survey;
        readonly Borrowing borrowing;
        readonly Thread thread;
        readonly SemaphoreSlim start = new(0),
            done = new(0);
        readonly GL gl;

        Work work;
        Target? target;
        PixelBox box;
        float finestDetail,
            pixel;
        Hiding? hiding;
        nint fence;
        Exception? failure;
        MeshPasses? meshes;

        /// <summary>When the share last given was drawn, by the clock of <see cref="Stopwatch"/>.</summary>
        public long Done { get; private set; }

        /// <summary>This context's framebuffer for <see cref="drawnInto"/>.</summary>
        Target? framebuffer;
        Target? drawnInto;

        public Hand(SharedContext context, Survey survey, GpuStore store)
        {
            (this.context, this.survey, gl) = (context, survey, context.Gl);
            borrowing = new(gl, store);
            thread = new(Run) { IsBackground = true, Name = "Drawing hand" };
            thread.Start();
        }

        public void DrawSolids(Target target, PixelBox box, float finestDetail, float pixel, Hiding? hiding, nint fence)
        {
            (work, this.target, this.box, this.finestDetail, this.pixel, this.hiding, this.fence) = (
                Work.Draw,
                target,
                box,
                finestDetail,
                pixel,
                hiding,
                fence
            );
            start.Release();
        }

        public void LetGo()
        {
            work = Work.LetGo;
            start.Release();
        }

        /// <summary>Waits until the work given is done and drawn.</summary>
        public void Wait()
        {
            done.Wait();
            if (failure is { } failed)
            {
                failure = null;
                throw new InvalidOperationException("A thread drawing a share of the picture failed.", failed);
            }
        }

        public void Dispose()
        {
            if (thread.IsAlive)
            {
                work = Work.Stop;
                start.Release();
                thread.Join();
            }
            context.Dispose();
        }

        void Run()
        {
            try
            {
                context.MakeCurrent();
                meshes = new(gl, survey, borrowing, inSoftware: true, beside: true);
                gl.Enable(GLEnum.ScissorTest);
                gl.Enable(GLEnum.DepthTest);
                gl.DepthFunc(GLEnum.Lequal);
                gl.ProvokingVertex(GLEnum.FirstVertexConvention);
            }
            catch (Exception error)
            {
                failure = error;
                done.Release();
                return;
            }
            done.Release();
            while (true)
            {
                start.Wait();
                if (work == Work.Stop)
                    break;
                try
                {
                    if (work == Work.Draw)
                        Draw();
                    else
                        Forget();
                }
                catch (Exception error)
                {
                    failure = error;
                }
                (target, hiding) = (null, null);
                done.Release();
            }
            Forget();
            meshes.Dispose();
            gl.Finish();
            context.Release();
        }

        void Draw()
        {
            gl.ClientWaitSync(fence, SyncObjectMask.Bit, ulong.MaxValue);
            if (drawnInto != target)
            {
                framebuffer?.Dispose();
                (framebuffer, drawnInto) = (target!.Beside(gl), target);
            }
            framebuffer!.Bind();
            var area = framebuffer.Confine(box);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            borrowing.Begin();
            try
            {
                meshes!.DrawSolids(
                    area,
                    finestDetail,
                    pixel,
                    hiding,
                    new(box, target!.Width, target.Height),
                    banded: true
                );
            }
            finally
            {
                borrowing.End();
            }
            gl.Finish();
            Done = Stopwatch.GetTimestamp();
        }

        /// <summary>
        /// Frees its framebuffer, and draws into another for a moment: a software driver holds on to the pictures of
        /// the last framebuffer that a context drew into, freed or not.
        /// </summary>
        void Forget()
        {
            framebuffer?.Dispose();
            (framebuffer, drawnInto) = (null, null);
            Target.Flat(gl, 1, 1).Dispose();
            gl.Finish();
        }
    }

    /// <summary>
    /// What a hand draws with: the meshes and textures that the drawing thread's context sent, bound in its own. It
    /// sends nothing, and lets go of what it bound once it has drawn, so that nothing freed in between is kept alive.
    /// </summary>
    sealed class Borrowing(GL gl, GpuStore store) : IBindings
    {
        uint layout;
        MeshBuffer? laid;
        int unitsBound;

        public bool SendsSet => false;

        public void Begin() => (layout, laid) = (gl.GenVertexArray(), null);

        public MeshBuffer? Sent(Mesh mesh) => store.Sent(mesh);

        public MeshBuffer Bind(Mesh mesh)
        {
            var buffer =
                store.Sent(mesh)
                ?? throw new InvalidOperationException("A share of the picture drew a mesh that was not yet sent.");
            if (buffer != laid)
                buffer.Lay(gl, layout);
            laid = buffer;
            return buffer;
        }

        public uint Bind(Texture? texture, int unit)
        {
            uint id =
                store.Sent(texture)
                ?? throw new InvalidOperationException("A share of the picture drew a texture that was not yet sent.");
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(GLEnum.Texture2D, id);
            unitsBound |= 1 << unit;
            return id;
        }

        public void End()
        {
            gl.BindVertexArray(0);
            gl.DeleteVertexArray(layout);
            for (int unit = 0; unitsBound != 0; unit++, unitsBound >>= 1)
                if ((unitsBound & 1) != 0)
                {
                    gl.ActiveTexture(TextureUnit.Texture0 + unit);
                    gl.BindTexture(GLEnum.Texture2D, 0);
                }
            laid = null;
        }
    }
}

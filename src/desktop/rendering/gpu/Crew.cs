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
/// picture is the same. Where the edges between the shares of a whole picture lie is learnt from the pictures shared
/// before, so that each takes about as long as the others: a glide's picture is a few columns wide, and what is in
/// sight is seldom spread evenly over them. A still picture's few rectangles are shared in the same bands, each band
/// drawing what of every rectangle lies in it in the rectangles' order, so that where their margins overlap the later
/// is still drawn over the earlier; each band sifts its own, and the threads do not wait for their pixels.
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
    public bool DrawSolids(
        Target target,
        PixelBox box,
        MeshPasses own,
        float finestDetail,
        float pixel,
        Hiding.Area? hiding
    )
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
        {
            var hand = hands[share - 1];
            hand.Pieces.Clear();
            hand.Pieces.Add((Share(box, share), hiding));
            hand.DrawSolids(target, finestDetail, pixel, fence);
        }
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
        AwaitShares(shares, fence);
        for (int share = 1; share < shares; share++)
            Learn(share, Stopwatch.GetElapsedTime(began, hands[share - 1].Done));
        return true;
    }

    /// <summary>
    /// Clears the depths of a few boxes of the target's pixels and draws the solids in each, in shares of whole columns
    /// beside this thread's own: each share draws what of every box lies in it, one box after another in their order,
    /// so that where boxes overlap the later is drawn over the earlier, as on one thread. The edges lie where what the
    /// boxes' pixels on each side are thought to take is as much, learnt column by column from the still pictures
    /// shared before, for the few rectangles of a still picture change from one picture to the next.
    /// False, and nothing drawn, where the boxes are too narrow to share or the picture sends a place's set.
    /// </summary>
    public bool DrawSolids(
        Target target,
        List<(PixelBox Box, Hiding.Area? Hiding)> boxes,
        MeshPasses own,
        float finestDetail,
        float pixel
    )
    {
        int first = int.MaxValue,
            end = 0;
        foreach (var (box, _) in boxes)
            (first, end) = (
                Math.Min(first, Math.Max(box.Left, 0) / ColumnPixels),
                Math.Max(end, (Math.Min(box.Right, target.Width) + ColumnPixels - 1) / ColumnPixels)
            );
        int shares = Math.Min(hands.Length + 1, end - first);
        if (shares < 2 || store.SendsSet)
            return false;
        // What a glide's own share took is learnt before its edges give way to these.
        LearnOwn();
        StillPicturesShared++;
        CutEvenly(target, boxes, first, end, shares);
        Piece(boxes, 0, ownPieces);
        for (int share = 1; share < shares; share++)
            Piece(boxes, share, hands[share - 1].Pieces);
        Send(target, shares);
        nint fence = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        long began = Stopwatch.GetTimestamp();
        for (int share = 1; share < shares; share++)
            hands[share - 1].DrawSolids(target, finestDetail, pixel, fence, few: true);
        foreach (var (piece, hiding) in ownPieces)
        {
            var area = target.Confine(piece);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            own.DrawSolids(area, finestDetail, pixel, hiding, new(piece, target.Width, target.Height));
        }
        long handedOver = Stopwatch.GetTimestamp();
        gl.Flush();
        AwaitShares(shares, fence);
        for (int share = 1; share < shares; share++)
            if (hands[share - 1].Filled != 0)
            {
                unfilled.Add(hands[share - 1].Filled);
                hands[share - 1].Filled = 0;
            }
        LearnDensity(0, Stopwatch.GetElapsedTime(began, handedOver));
        for (int share = 1; share < shares; share++)
            LearnDensity(share, Stopwatch.GetElapsedTime(began, hands[share - 1].HandedOver));
        return true;
    }

    /// <summary>
    /// For each width of picture whose still pictures were shared, what a pixel of a box in each of its columns is
    /// thought to take to hand over, relative to the others: the eye is still, so what lies behind each column is
    /// much the same from one picture to the next, though the boxes are not.
    /// </summary>
    readonly Dictionary<int, double[]> densities = [];
    double[] density = [];

    /// <summary>
    /// Takes note of how long a share of the last still picture took to hand over, against what its columns' pixels
    /// were thought to take: each of its columns is thought that much dearer or cheaper, a part of the way.
    /// </summary>
    void LearnDensity(int share, TimeSpan took)
    {
        double thought = 0;
        for (int column = edges[share]; column < edges[share + 1]; column++)
            thought += density[column] * columnPixels[column];
        if (thought <= 0)
            return;
        double ratio = Math.Max(took.TotalMilliseconds, 1e-3) / thought;
        for (int column = edges[share]; column < edges[share + 1]; column++)
            if (columnPixels[column] > 0)
                density[column] += Following * (density[column] * ratio - density[column]);
    }

    readonly List<(PixelBox, Hiding.Area?)> ownPieces = [];

    /// <summary>How many indices the threads' batches have counted since this was set to 0, once they are done.</summary>
    public long Batched
    {
        get => hands.Sum(hand => hand.Batched);
        set
        {
            foreach (var hand in hands)
                hand.Batched = value;
        }
    }

    /// <summary>What marks the shares of the last still picture whose pixels the driver may still be filling.</summary>
    readonly List<nint> unfilled = [];

    /// <summary>
    /// Waits until the driver has filled the pixels of the last still picture's shares: the threads hand them over and
    /// go, so that this one may hand over what does not read them meanwhile.
    /// </summary>
    public void AwaitFilled()
    {
        foreach (nint filled in unfilled)
        {
            nint fence = filled;
            gl.Await(ref fence);
        }
        unfilled.Clear();
    }

    /// <summary>How many pictures of a few boxes were shared.</summary>
    public int StillPicturesShared { get; private set; }

    /// <summary>What of each box lies in a share, in the boxes' order.</summary>
    void Piece(List<(PixelBox Box, Hiding.Area? Hiding)> boxes, int share, List<(PixelBox, Hiding.Area?)> pieces)
    {
        pieces.Clear();
        int left = edges[share] * ColumnPixels,
            right = edges[share + 1] * ColumnPixels;
        foreach (var (box, hiding) in boxes)
            if (box.Left < right && box.Right > left)
                pieces.Add((box with { Left = Math.Max(box.Left, left), Right = Math.Min(box.Right, right) }, hiding));
    }

    /// <summary>
    /// The columns from which the shares start, where what the boxes' pixels on each side of each are thought to take
    /// is as much.
    /// </summary>
    void CutEvenly(Target target, List<(PixelBox Box, Hiding.Area? Hiding)> boxes, int first, int end, int shares)
    {
        if (edges.Length != shares + 1)
            edges = new int[shares + 1];
        int columns = (target.Width + ColumnPixels - 1) / ColumnPixels;
        if (!densities.TryGetValue(target.Width, out density!))
            densities[target.Width] = density = [.. Enumerable.Repeat(UnknownDensity, columns)];
        if (columnPixels.Length < columns)
            columnPixels = new long[columns];
        Array.Clear(columnPixels);
        foreach (var (box, _) in boxes)
        {
            int left = Math.Max(box.Left, 0),
                right = Math.Min(box.Right, target.Width),
                rows = Math.Min(box.Top, target.Height) - Math.Max(box.Bottom, 0);
            for (int column = left / ColumnPixels; column * ColumnPixels < right; column++)
                columnPixels[column] +=
                    (long)rows * (Math.Min(right, (column + 1) * ColumnPixels) - Math.Max(left, column * ColumnPixels));
        }
        double total = 0;
        for (int column = first; column < end; column++)
            total += density[column] * columnPixels[column];
        (edges[0], edges[shares]) = (first, end);
        double sum = 0;
        int edge = first;
        for (int share = 1; share < shares; share++)
        {
            int least = edges[share - 1] + 1,
                most = end - (shares - share);
            while (edge < least)
                sum += density[edge] * columnPixels[edge++];
            double aim = total * share / shares;
            // The edge goes right past each column whose middle the aim lies beyond, those between the boxes too.
            while (edge < most && sum + density[edge] * columnPixels[edge] / 2 < aim)
                sum += density[edge] * columnPixels[edge++];
            edges[share] = edge;
        }
    }

    /// <summary>What a pixel of a box is thought to take to hand over, in ms, before anything is known of its column.</summary>
    const double UnknownDensity = 2e-5;

    long[] columnPixels = [];

    /// <summary>
    /// Waits for the threads of the other shares to be done with their turn, then lets go of the fence that they waited
    /// on and of the buffers opened for them.
    /// </summary>
    void AwaitShares(int shares, nint fence)
    {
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
        AwaitFilled();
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
        Send(areas);
    }

    /// <summary>Sends what the pieces of the boxes in every share could draw, each piece's own area tested.</summary>
    void Send(Target target, int shares)
    {
        int count = ownPieces.Count;
        for (int share = 1; share < shares; share++)
            count += hands[share - 1].Pieces.Count;
        Span<Frustum> areas = count <= 64 ? stackalloc Frustum[count] : new Frustum[count];
        int at = 0;
        foreach (var (piece, _) in ownPieces)
            areas[at++] = new(survey.View.Clip, target.AreaOf(piece));
        for (int share = 1; share < shares; share++)
            foreach (var (piece, _) in hands[share - 1].Pieces)
                areas[at++] = new(survey.View.Clip, target.AreaOf(piece));
        Send(areas);
    }

    void Send(ReadOnlySpan<Frustum> areas)
    {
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
        readonly Survey survey;
        readonly Borrowing borrowing;
        readonly ContextThread thread;
        readonly GL gl;
        readonly Action drawShare,
            letGo;

        Target? target;
        float finestDetail,
            pixel;
        nint fence;

        /// <summary>What it draws of each box in turn, and what hides the solids in each.</summary>
        public readonly List<(PixelBox Box, Hiding.Area? Hiding)> Pieces = [];
        MeshPasses? meshes;

        /// <summary>When the share last given was drawn, by the clock of <see cref="Stopwatch"/>.</summary>
        public long Done { get; private set; }

        /// <summary>How many indices its batches have counted since this was set to 0, once it is done.</summary>
        public long Batched
        {
            get => meshes?.Batched ?? 0;
            set
            {
                if (meshes is not null)
                    meshes.Batched = value;
            }
        }

        /// <summary>When it had handed over all of the share last given, before the driver filled its pixels.</summary>
        public long HandedOver { get; private set; }

        /// <summary>This context's framebuffer for <see cref="drawnInto"/>.</summary>
        Target? framebuffer;
        Target? drawnInto;

        public Hand(SharedContext context, Survey survey, GpuStore store)
        {
            (this.survey, gl) = (survey, context.Gl);
            borrowing = new(gl, store);
            (drawShare, letGo) = (() => ThenForget(Draw), () => ThenForget(Forget));
            thread = new(context, "Drawing hand", SetUp, TearDown, "A thread drawing a share of the picture failed.");
        }

        /// <summary>The share is of a still picture's few boxes: sifted on this thread, and its pixels not waited for.</summary>
        bool few;

        public void DrawSolids(Target target, float finestDetail, float pixel, nint fence, bool few = false)
        {
            this.few = few;
            (this.target, this.finestDetail, this.pixel, this.fence) = (target, finestDetail, pixel, fence);
            thread.Give(drawShare);
        }

        public void LetGo() => thread.Give(letGo);

        /// <summary>Waits until the work given is done and drawn.</summary>
        public void Wait() => thread.Wait();

        public void Dispose() => thread.Dispose();

        void SetUp()
        {
            meshes = new(gl, survey, borrowing, inSoftware: true, beside: true);
            gl.Enable(GLEnum.ScissorTest);
            gl.Enable(GLEnum.DepthTest);
            gl.DepthFunc(GLEnum.Lequal);
            gl.ProvokingVertex(GLEnum.FirstVertexConvention);
        }

        void TearDown()
        {
            Forget();
            meshes?.Dispose();
            gl.Finish();
        }

        /// <summary>Does some work, and forgets the share given, whatever came of it.</summary>
        void ThenForget(Action work)
        {
            try
            {
                work();
            }
            finally
            {
                target = null;
                Pieces.Clear();
            }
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
            borrowing.Begin();
            try
            {
                foreach (var (box, hiding) in Pieces)
                {
                    var area = framebuffer.Confine(box);
                    gl.Clear(ClearBufferMask.DepthBufferBit);
                    meshes!.DrawSolids(
                        area,
                        finestDetail,
                        pixel,
                        hiding,
                        new(box, target!.Width, target.Height),
                        banded: !few
                    );
                }
            }
            finally
            {
                borrowing.End();
            }
            HandedOver = Stopwatch.GetTimestamp();
            if (few)
            {
                Filled = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
                gl.Flush();
                return;
            }
            gl.Finish();
            Done = Stopwatch.GetTimestamp();
        }

        /// <summary>Signalled once the driver has filled the pixels of the share last given, where it did not wait for them.</summary>
        public nint Filled;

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

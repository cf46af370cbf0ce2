using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Bustle.Desktop.Drawing;

/// <summary>
/// Draws lit meshes into a picture of its own, on every core. A driver that draws on the processor takes in each triangle
/// on the game's thread, and a busy street has tens of thousands; here they are shared out. Each pixel has four samples,
/// as the window has. Solid meshes keep the nearest surface; see-through ones are laid over them in the order given.
/// </summary>
/// <remarks>
/// Corners are held in sixteenths of a sample, so that which triangle owns a sample on a shared edge is decided exactly,
/// and no sample is drawn twice or left out. The picture runs from the bottom row up, as the driver's textures do.
/// </remarks>
[SkipLocalsInit]
public sealed class TileRasteriser : IDisposable
{
    /// <summary>Steps of a corner's position in one sample.</summary>
    private const int Sub = 16;

    /// <summary>A tile is this many samples square: 32 pixels.</summary>
    private const int TileSize = 64;

    /// <summary>
    /// How far beyond the view a corner may lie, in steps, before its triangles are left out: some twenty screens, so that
    /// only what is beside the camera goes, and every sum over a tile still fits in 32 bits.
    /// </summary>
    private const int Reach = 1 << 18;

    /// <summary>Indices in a run of triangles that a lane takes at a time.</summary>
    private const int RunLength = 3 * 256;

    /// <summary>
    /// Runs are handed to the lanes a few at a time: each time, every lane that waits for one has to read the count afresh
    /// from the game's thread.
    /// </summary>
    private const int RunsHandedTogether = 8;

    private readonly Lane[] lanes;
    private readonly Thread[] threads;
    private readonly Barrier barrier;
    private Item[] solid = new Item[256], sheer = new Item[16];
    private (int Item, int First, int End, bool Sheer)[] runs = new (int, int, int, bool)[1024];

    /// <summary>
    /// What the game's thread has painted: items, and runs, of which the lanes take those handed out while the street is
    /// still being walked. It is written often, and so kept apart from what the lanes read.
    /// </summary>
    private Painting made;
    private Apart runsHanded;

    /// <summary>The next run and tile to take, and how many lanes have sorted their runs and drawn their tiles.</summary>
    private Apart nextRun, nextTile, sorted, drawn;

    /// <summary>Whether every run has been handed out: 1 once painting is over.</summary>
    private Apart painted;
    private bool stopping;
    private Exception? failure;
    private Vector2 toSamples;

    public TileRasteriser(int threads = 0)
    {
        int count = threads > 0 ? threads : Math.Clamp(Environment.ProcessorCount, 1, 16);
        lanes = [.. Enumerable.Range(0, count).Select(_ => new Lane())];
        barrier = new Barrier(count);
        this.threads = [.. Enumerable.Range(1, count - 1).Select(lane => new Thread(() => Work(lanes[lane]))
        {
            IsBackground = true,
            Name = "Street tiles",
        })];
        foreach (var thread in this.threads)
            thread.Start();
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Each pixel's colour, premultiplied, from the bottom row up.</summary>
    public uint[] Colours { get; private set; } = [];

    /// <summary>Each pixel's nearest depth, from 0 at the near plane to 1 at the far one, as the driver keeps it.</summary>
    public float[] Depths { get; private set; } = [];

    /// <summary>The triangles drawn since this was last set: those facing away or lying off screen are not counted.</summary>
    public int Triangles { get; set; }

    public Matrix4x4 ViewProjection { get; private set; }

    private int TilesAcross => (2 * Width + TileSize - 1) / TileSize;

    private int TileCount => TilesAcross * ((2 * Height + TileSize - 1) / TileSize);

    private uint Background { get; set; }

    public void Begin(int width, int height, in Matrix4x4 viewProjection, Color background)
    {
        if (width != Width || height != Height)
        {
            (Width, Height) = (width, height);
            Colours = new uint[width * height];
            Depths = new float[width * height];
        }

        Background = background.Packed | 0xFF00_0000;
        ViewProjection = viewProjection;
        toSamples = new Vector2(width, height) * Sub;
        made = default;
        (runsHanded.Value, nextRun.Value, nextTile.Value) = (0, 0, 0);
        (painted.Value, sorted.Value, drawn.Value) = (0, 0, 0);

        // The other threads wake now, to be ready by the time that the street has been walked through.
        if (threads.Length > 0)
            barrier.SignalAndWait();
    }

    /// <summary>Adds a mesh, whose triangles the other threads begin to sort at once. See-through ones are drawn in turn.</summary>
    public void Paint(Geometry geometry, in Matrix4x4 toWorld, Color tint, bool sheer)
    {
        ref var items = ref sheer ? ref this.sheer : ref solid;
        ref int count = ref sheer ? ref made.Sheer : ref made.Solid;
        if (count == items.Length)
            Array.Resize(ref items, items.Length * 2);
        items[count] = new Item(geometry, toWorld, Shading.Tint(tint));

        // Split into runs of triangles, so that one large mesh does not keep the other lanes waiting.
        for (int first = 0, end = geometry.Indices.Length; first < end; first += RunLength)
        {
            if (made.Runs == runs.Length)
                Array.Resize(ref runs, runs.Length * 2);
            runs[made.Runs++] = (count, first, Math.Min(end, first + RunLength), sheer);
        }

        count++;
        if (made.Runs - runsHanded.Value >= RunsHandedTogether)
            Volatile.Write(ref runsHanded.Value, made.Runs);
    }

    /// <summary>
    /// Draws everything painted since <see cref="Begin"/>: the solid meshes, and then the see-through ones in turn. It must
    /// follow every <see cref="Begin"/>, for until it does the other threads wait for it.
    /// </summary>
    public void Finish()
    {
        Volatile.Write(ref runsHanded.Value, made.Runs);
        Volatile.Write(ref painted.Value, 1);
        Work(lanes[0], once: true);
        Await(ref drawn.Value);

        if (Interlocked.Exchange(ref failure, null) is { } fault)
            throw new InvalidOperationException("A tile of the street could not be drawn.", fault);
        foreach (var lane in lanes)
            Triangles += lane.SolidCount + lane.SheerCount;
    }

    public void Dispose()
    {
        if (threads.Length > 0)
        {
            stopping = true;
            barrier.SignalAndWait();
            foreach (var thread in threads)
                thread.Join();
        }

        barrier.Dispose();
    }

    /// <summary>A lane's part of each frame: its triangles, and then tiles, until none are left.</summary>
    private void Work(Lane lane, bool once = false)
    {
        do
        {
            if (!once)
            {
                barrier.SignalAndWait();
                if (stopping)
                    return;
            }

            // A fault must not leave the others waiting: it is thrown on the game's thread instead.
            try
            {
                Sort(lane);
            }
            catch (Exception fault)
            {
                failure = fault;
            }

            Interlocked.Increment(ref sorted.Value);
            Await(ref sorted.Value);
            try
            {
                Draw(lane);
            }
            catch (Exception fault)
            {
                failure = fault;
            }

            Interlocked.Increment(ref drawn.Value);
        }
        while (!once);
    }

    /// <summary>
    /// Waits until every lane has counted itself. Within a frame the waits are short, and a thread that slept would take
    /// longer to wake than they last.
    /// </summary>
    private void Await(ref int count)
    {
        var wait = default(SpinWait);
        while (Volatile.Read(ref count) < lanes.Length)
            wait.SpinOnce(sleep1Threshold: -1);
    }

    /// <summary>
    /// Projects, sifts and lights items, and notes each triangle in the tiles that it touches. Each lane takes a run of
    /// triangles at a time, as soon as it is painted; the runs' numbers keep the order of the see-through ones.
    /// </summary>
    private void Sort(Lane lane)
    {
        lane.Reset(TileCount);
        while (Taken() is int run)
        {
            var (item, first, end, seeThrough) = runs[run];
            Sort(lane, seeThrough ? sheer[item] : solid[item], first, end, run, seeThrough);
        }
    }

    /// <summary>The next run, once it has been painted; none when the painting is over without it.</summary>
    private int? Taken()
    {
        int run = Interlocked.Increment(ref nextRun.Value) - 1;
        var wait = default(SpinWait);
        while (run >= Volatile.Read(ref runsHanded.Value))
        {
            // The last runs are handed out before the painting is said to be over.
            if (Volatile.Read(ref painted.Value) != 0)
                return run < Volatile.Read(ref runsHanded.Value) ? run : null;
            wait.SpinOnce(sleep1Threshold: -1);
        }

        return run;
    }

    /// <summary>The triangles of an item from one index to another. Its corners are projected when they are first used.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sort(Lane lane, in Item item, int first, int end, int run, bool sheer)
    {
        var (vertices, triangles) = (item.Geometry.Vertices, item.Geometry.Indices);
        var (corners, stamp) = lane.Corners(vertices.Length);
        var toClip = item.ToWorld * ViewProjection;

        // The game's z points away from the camera, so an outward face is seen clockwise, unless it is mirrored.
        long outwards = item.ToWorld.GetDeterminant() < 0 ? 1 : -1;
        for (int t = first; t + 2 < end; t += 3)
        {
            ref var a = ref Projected(corners, triangles[t], vertices, toClip, stamp);
            ref var b = ref Projected(corners, triangles[t + 1], vertices, toClip, stamp);
            ref var c = ref Projected(corners, triangles[t + 2], vertices, toClip, stamp);
            if ((a.Beyond & b.Beyond & c.Beyond) != 0 || ((a.Beyond | b.Beyond | c.Beyond) & Corner.Unusable) != 0)
                continue;

            long area = (long)(b.X - a.X) * (c.Y - a.Y) - (long)(b.Y - a.Y) * (c.X - a.X);
            if (area * outwards <= 0)
                continue;

            Lit(ref a, vertices[triangles[t]], item);
            Lit(ref b, vertices[triangles[t + 1]], item);
            Lit(ref c, vertices[triangles[t + 2]], item);
            lane.Add(area > 0 ? new Face(a, b, c) : new Face(a, c, b), sheer, run, TilesAcross, 2 * Width, 2 * Height);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ref Corner Projected(Corner[] corners, int index, Vertex[] vertices, in Matrix4x4 toClip, int stamp)
    {
        ref var corner = ref corners[index];
        if (corner.Stamp != stamp)
            corner = Project(vertices[index].Position, toClip, stamp);
        return ref corner;
    }

    private Corner Project(Vector3 position, in Matrix4x4 toClip, int stamp)
    {
        var clip = Vector4.Transform(position, toClip);
        var point = clip / clip.W;
        uint beyond = Vector128.GreaterThan(point.AsVector128(), Vector128<float>.One).ExtractMostSignificantBits()
            | Vector128.LessThan(point.AsVector128(), -Vector128<float>.One).ExtractMostSignificantBits() << 4;
        var steps = (new Vector2(point.X, point.Y) + Vector2.One) * toSamples;
        if (!(clip.W > 0) || !(Math.Abs(steps.X) < Reach && Math.Abs(steps.Y) < Reach))
            beyond |= Corner.Unusable;
        return new Corner
        {
            X = beyond < Corner.Unusable ? (int)MathF.Round(steps.X) : 0,
            Y = beyond < Corner.Unusable ? (int)MathF.Round(steps.Y) : 0,
            Z = point.Z,
            Beyond = beyond,
            Stamp = stamp,
        };
    }

    private static void Lit(ref Corner corner, in Vertex vertex, in Item item)
    {
        if (!corner.Lit)
            (corner.Colour, corner.Lit) = (Shading.Shade(vertex, item.ToWorld, item.Tint), true);
    }

    /// <summary>Fills tiles until none are left, each from every lane's triangles in turn, and sets its pixels.</summary>
    private void Draw(Lane lane)
    {
        int across = TilesAcross, count = TileCount;
        Span<int> next = stackalloc int[lanes.Length];
        for (int tile = Interlocked.Increment(ref nextTile.Value) - 1; tile < count; tile = Interlocked.Increment(ref nextTile.Value) - 1)
        {
            var origin = new Point(tile % across * TileSize, tile / across * TileSize);
            Array.Fill(lane.TileColours, Background);
            Array.Fill(lane.TileDepths, 1f);
            foreach (var from in lanes)
            {
                for (int entry = from.First(tile, sheer: false); entry >= 0; entry = from.Entries[entry].Next)
                {
                    ref readonly var face = ref from.Solid[from.Entries[entry].Triangle];
                    if (face.Flat)
                        Fill<OneColour>(face, origin, lane);
                    else
                        Fill<Shaded>(face, origin, lane);
                }
            }

            // See-through triangles go in the order in which they were painted: by run, each of which one lane took.
            for (int i = 0; i < lanes.Length; i++)
                next[i] = lanes[i].First(tile, sheer: true);
            while (true)
            {
                int from = -1, run = int.MaxValue;
                for (int i = 0; i < lanes.Length; i++)
                {
                    if (next[i] >= 0 && lanes[i].Entries[next[i]].Run < run)
                        (from, run) = (i, lanes[i].Entries[next[i]].Run);
                }

                if (from < 0)
                    break;

                var taken = lanes[from];
                int entry = next[from];
                for (; entry >= 0 && taken.Entries[entry].Run == run; entry = taken.Entries[entry].Next)
                    Fill<SeeThrough>(taken.Sheer[taken.Entries[entry].Triangle], origin, lane);
                next[from] = entry;
            }

            Resolve(lane, origin);
        }
    }

    /// <summary>Sets the pixels of a tile from its samples: the mean of their colours, and the nearest depth.</summary>
    private void Resolve(Lane lane, Point origin)
    {
        int left = origin.X / 2, bottom = origin.Y / 2;
        int width = Math.Min(TileSize / 2, Width - left), height = Math.Min(TileSize / 2, Height - bottom);
        var (colours, depths) = (lane.TileColours, lane.TileDepths);
        for (int y = 0; y < height; y++)
        {
            int row = 2 * y * TileSize, to = (bottom + y) * Width + left, x = 0;
            if (Avx2.IsSupported)
            {
                for (; x + 8 <= width; x += 8, to += 8)
                    ResolveEight(lane, row + 2 * x, to);
            }

            for (; x < width; x++, to++)
            {
                int a = row + 2 * x, b = a + TileSize;
                uint p = colours[a], q = colours[a + 1], r = colours[b], s = colours[b + 1];
                uint even = (p & 0x00FF00FF) + (q & 0x00FF00FF) + (r & 0x00FF00FF) + (s & 0x00FF00FF) + 0x00020002;
                uint odd = (p >> 8 & 0x00FF00FF) + (q >> 8 & 0x00FF00FF) + (r >> 8 & 0x00FF00FF) + (s >> 8 & 0x00FF00FF)
                    + 0x00020002;
                Colours[to] = (even >> 2 & 0x00FF00FF) | (odd >> 2 & 0x00FF00FF) << 8;
                float near = Math.Min(Math.Min(depths[a], depths[a + 1]), Math.Min(depths[b], depths[b + 1]));
                Depths[to] = near * 0.5f + 0.5f;
            }
        }
    }

    /// <summary>Eight pixels side by side, from two rows of sixteen samples.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void ResolveEight(Lane lane, int from, int to)
    {
        ref uint colours = ref MemoryMarshal.GetArrayDataReference(lane.TileColours);
        ref float depths = ref MemoryMarshal.GetArrayDataReference(lane.TileDepths);
        var (low, high) = ((nuint)from, (nuint)(from + TileSize));
        var (a0, a1) = (Vector256.LoadUnsafe(ref colours, low), Vector256.LoadUnsafe(ref colours, low + 8));
        var (b0, b1) = (Vector256.LoadUnsafe(ref colours, high), Vector256.LoadUnsafe(ref colours, high + 8));
        var bytes = Vector256.Create(0x00FF00FFu);
        var even = Pairs((a0 & bytes) + (b0 & bytes), (a1 & bytes) + (b1 & bytes));
        var odd = Pairs((a0 >> 8 & bytes) + (b0 >> 8 & bytes), (a1 >> 8 & bytes) + (b1 >> 8 & bytes));
        var half = Vector256.Create(0x00020002u);
        var mean = ((even + half) >> 2 & bytes) | ((odd + half) >> 2 & bytes) << 8;
        mean.StoreUnsafe(ref MemoryMarshal.GetArrayDataReference(Colours), (nuint)to);

        var column0 = Vector256.MinNative(Vector256.LoadUnsafe(ref depths, low), Vector256.LoadUnsafe(ref depths, high));
        var column1 = Vector256.MinNative(Vector256.LoadUnsafe(ref depths, low + 8), Vector256.LoadUnsafe(ref depths, high + 8));
        var nearest = Vector256.MinNative(Avx.Shuffle(column0, column1, 0b10_00_10_00), Avx.Shuffle(column0, column1, 0b11_01_11_01));
        var ordered = Avx2.Permute4x64(nearest.AsDouble(), 0b11_01_10_00).AsSingle();
        (ordered * 0.5f + Vector256.Create(0.5f)).StoreUnsafe(ref MemoryMarshal.GetArrayDataReference(Depths), (nuint)to);
    }

    /// <summary>The sums of neighbouring lanes, of the first eight and then of the second.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Pairs(Vector256<uint> first, Vector256<uint> second) =>
        Avx2.Permute4x64(Avx2.HorizontalAdd(first.AsInt32(), second.AsInt32()).AsInt64(), 0b11_01_10_00).AsUInt32();

    /// <summary>Draws the part of a triangle that lies in a tile, eight samples of a row at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Fill<TKind>(in Face face, Point origin, Lane lane)
        where TKind : struct, IKind
    {
        // The samples whose centres may lie in the triangle, the first rounded down to a run of eight.
        int left = Math.Max(origin.X, FirstSample(face.MinX)) & ~7, right = Math.Min(origin.X + TileSize - 1, LastSample(face.MaxX));
        int bottom = Math.Max(origin.Y, FirstSample(face.MinY)), top = Math.Min(origin.Y + TileSize - 1, LastSample(face.MaxY));
        if (left > right || bottom > top)
            return;

        var t = new Triangle(face, shaded: !TKind.Flat);
        long x = left * Sub + Sub / 2, y = bottom * Sub + Sub / 2;
        if (!t.Edge0.Start(x, y, out int e0) || !t.Edge1.Start(x, y, out int e1) || !t.Edge2.Start(x, y, out int e2))
            return;

        // Each of the depth and the four channels, and its steps along a row and up a column.
        var (dx, dy) = ((float)(x - t.X0), (float)(y - t.Y0));
        var start = t.Z + t.ZStep.X * dx + t.ZStep.Y * dy;
        var colour = t.Colour + t.ColourStepX * dx + t.ColourStepY * dy;
        var offsets = Vector256.Create(0f, 1, 2, 3, 4, 5, 6, 7);
        var laneSteps = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var (s0, s1, s2) = (laneSteps * t.Edge0.StepX, laneSteps * t.Edge1.StepX, laneSteps * t.Edge2.StepX);
        float zx = t.ZStep.X * Sub, zy = t.ZStep.Y * Sub;
        var cx = t.ColourStepX * Sub;
        var cy = t.ColourStepY * Sub;
        var (zLanes, rLanes, gLanes, bLanes, aLanes) = (offsets * zx, offsets * cx.X, offsets * cx.Y, offsets * cx.Z, offsets * cx.W);
        var solidColour = Vector256.Create(face.P.Colour);

        var (step0, step1, step2) = (Vector256.Create(t.Edge0.StepX * 8), Vector256.Create(t.Edge1.StepX * 8),
            Vector256.Create(t.Edge2.StepX * 8));
        var (rise0, rise1, rise2) = (t.Edge0.StepY, t.Edge1.StepY, t.Edge2.StepY);
        var near = Vector256.Create(-1f);
        ref uint colourAt = ref MemoryMarshal.GetArrayDataReference(lane.TileColours);
        ref float depthAt = ref MemoryMarshal.GetArrayDataReference(lane.TileDepths);
        for (int row = bottom; row <= top; row++, e0 += rise0, e1 += rise1, e2 += rise2, start += zy, colour += cy)
        {
            nuint at = (nuint)((row - origin.Y) * TileSize + left - origin.X);
            var (w0, w1, w2) = (Vector256.Create(e0) + s0, Vector256.Create(e1) + s1, Vector256.Create(e2) + s2);
            var (z, c) = (start, colour);
            bool entered = false;
            for (int column = left; column <= right; column += 8, at += 8, w0 += step0, w1 += step1, w2 += step2)
            {
                var outside = w0 | w1 | w2;
                var (zHere, cHere) = (z, c);
                z += zx * 8;
                c += cx * 8;
                // A row crosses a triangle once: past it, the rest of the row is outside too.
                if (Vector256.ExtractMostSignificantBits(outside) == 0xFF)
                {
                    if (entered)
                        break;
                    continue;
                }

                entered = true;
                var depth = Vector256.Create(zHere) + zLanes;
                var behind = Vector256.LoadUnsafe(ref depthAt, at);
                var shown = Vector256.GreaterThanOrEqual(outside, Vector256<int>.Zero).AsSingle()
                    & Vector256.LessThanOrEqual(depth, behind) & Vector256.GreaterThanOrEqual(depth, near);
                if (shown == Vector256<float>.Zero)
                    continue;

                var under = Vector256.LoadUnsafe(ref colourAt, at);
                if (!TKind.Sheer)
                    Vector256.ConditionalSelect(shown, depth, behind).StoreUnsafe(ref depthAt, at);
                if (TKind.Flat)
                {
                    Vector256.ConditionalSelect(shown.AsUInt32(), solidColour, under).StoreUnsafe(ref colourAt, at);
                    continue;
                }

                var red = Vector256.Create(cHere.X) + rLanes;
                var green = Vector256.Create(cHere.Y) + gLanes;
                var blue = Vector256.Create(cHere.Z) + bLanes;
                var alpha = Vector256.Create(cHere.W) + aLanes;
                if (TKind.Sheer)
                {
                    var keep = Vector256.Create(1f) - alpha * (1f / byte.MaxValue);
                    red += Channel(under, 0) * keep;
                    green += Channel(under, 8) * keep;
                    blue += Channel(under, 16) * keep;
                    alpha += Channel(under, 24) * keep;
                }

                var packed = Byte(red) | Byte(green) << 8 | Byte(blue) << 16 | Byte(alpha) << 24;
                Vector256.ConditionalSelect(shown.AsUInt32(), packed, under).StoreUnsafe(ref colourAt, at);
            }
        }
    }

    /// <summary>The first sample whose centre lies at or after a position, in steps.</summary>
    private static int FirstSample(int steps) => -((Sub / 2 - steps) >> 4);

    /// <summary>The last sample whose centre lies at or before a position, in steps.</summary>
    private static int LastSample(int steps) => (steps - Sub / 2) >> 4;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Channel(Vector256<uint> colours, int shift) =>
        Vector256.ConvertToSingle((colours >> shift & Vector256.Create(0xFFu)).AsInt32());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Byte(Vector256<float> channel) => Vector256.ConvertToInt32Native(
        Vector256.MinNative(Vector256.MaxNative(channel + Vector256.Create(0.5f), Vector256<float>.Zero), Vector256.Create(255f))).AsUInt32();

    private readonly record struct Item(Geometry Geometry, Matrix4x4 ToWorld, Vector4 Tint);

    /// <summary>A count that threads share, alone on its cache line, so that writing it does not slow those reading others.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 128)]
    private struct Apart
    {
        [FieldOffset(64)]
        public int Value;
    }

    /// <summary>The counts of the game's thread, alone on their cache line.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 128)]
    private struct Painting
    {
        [FieldOffset(64)]
        public int Solid;

        [FieldOffset(68)]
        public int Sheer;

        [FieldOffset(72)]
        public int Runs;
    }

    private readonly record struct Point(int X, int Y);

    /// <summary>A projected vertex, in steps from the bottom left of the view.</summary>
    private struct Corner
    {
        /// <summary>Behind the camera, or too far beside the view to be drawn.</summary>
        public const uint Unusable = 1 << 8;

        public int X, Y;
        public float Z;

        /// <summary>One bit for each side of the view that it lies beyond.</summary>
        public uint Beyond;

        public uint Colour;

        /// <summary>Whether <see cref="Colour"/> is set: only the corners of triangles that are drawn are lit.</summary>
        public bool Lit;

        /// <summary>The run of triangles for which it was projected.</summary>
        public int Stamp;
    }

    /// <summary>One side of a triangle: positive within, in steps squared, and how much that changes with a sample's move.</summary>
    private readonly struct Edge
    {
        private readonly long a, b, c;

        /// <summary>The edge from one corner to the next, going round anticlockwise.</summary>
        public Edge(int x0, int y0, int x1, int y1)
        {
            (a, b) = (y0 - y1, x1 - x0);

            // Of two triangles that share this edge, only one takes the samples on it: the one for which it is this way round.
            bool owns = a > 0 || (a == 0 && b < 0);
            c = (long)x0 * y1 - (long)y0 * x1 - (owns ? 0 : 1);
            (StepX, StepY) = ((int)(a * Sub), (int)(b * Sub));
        }

        public int StepX { get; }

        public int StepY { get; }

        /// <summary>
        /// The edge's value at a sample, unless it is outside for the whole tile. Far inside, it is held at what no step
        /// across the tile can take below zero.
        /// </summary>
        public bool Start(long x, long y, out int value)
        {
            long at = a * x + b * y + c, reach = (Math.Abs(a) + Math.Abs(b)) * Sub * TileSize;
            value = (int)Math.Min(at, reach);
            return at + reach >= 0;
        }
    }

    /// <summary>A face ready to fill: its edges, and the slopes of its depth and colour.</summary>
    /// <summary>A triangle as it is kept until its tiles are filled: its corners, anticlockwise.</summary>
    private readonly record struct Face(Tip P, Tip Q, Tip R)
    {
        public Face(in Corner p, in Corner q, in Corner r)
            : this(new Tip(p.X, p.Y, p.Z, p.Colour), new Tip(q.X, q.Y, q.Z, q.Colour), new Tip(r.X, r.Y, r.Z, r.Colour))
        {
        }

        public int MinX => Math.Min(P.X, Math.Min(Q.X, R.X));

        public int MaxX => Math.Max(P.X, Math.Max(Q.X, R.X));

        public int MinY => Math.Min(P.Y, Math.Min(Q.Y, R.Y));

        public int MaxY => Math.Max(P.Y, Math.Max(Q.Y, R.Y));

        public bool Flat => P.Colour == Q.Colour && Q.Colour == R.Colour;
    }

    private readonly record struct Tip(int X, int Y, float Z, uint Colour);

    /// <summary>How a triangle is filled, known when the filling is compiled, so that each kind has a loop of its own.</summary>
    private interface IKind
    {
        /// <summary>Laid over what is there, leaving the depth alone.</summary>
        static abstract bool Sheer { get; }

        /// <summary>Of one colour throughout, as most faces of a faceted model are.</summary>
        static abstract bool Flat { get; }
    }

    private struct OneColour : IKind
    {
        public static bool Sheer => false;

        public static bool Flat => true;
    }

    private struct Shaded : IKind
    {
        public static bool Sheer => false;

        public static bool Flat => false;
    }

    private struct SeeThrough : IKind
    {
        public static bool Sheer => true;

        public static bool Flat => false;
    }

    private readonly ref struct Triangle
    {
        /// <param name="shaded">Whether the colour changes across the face, and so needs its slopes.</param>
        public Triangle(in Face face, bool shaded)
        {
            var (p, q, r) = (face.P, face.Q, face.R);
            (X0, Y0) = (p.X, p.Y);
            (Edge0, Edge1, Edge2) = (new Edge(q.X, q.Y, r.X, r.Y), new Edge(r.X, r.Y, p.X, p.Y), new Edge(p.X, p.Y, q.X, q.Y));

            // Across the triangle a value moves with the other two corners' weights, which are their opposite edges.
            float area = (float)((long)(q.X - p.X) * (r.Y - p.Y) - (long)(q.Y - p.Y) * (r.X - p.X));
            var weightQ = new Vector2(r.Y - p.Y, p.X - r.X) / area;
            var weightR = new Vector2(p.Y - q.Y, q.X - p.X) / area;
            Z = p.Z;
            ZStep = weightQ * (q.Z - p.Z) + weightR * (r.Z - p.Z);
            Colour = Unpack(p.Colour);
            if (!shaded)
                return;

            var (toQ, toR) = (Unpack(q.Colour) - Colour, Unpack(r.Colour) - Colour);
            ColourStepX = toQ * weightQ.X + toR * weightR.X;
            ColourStepY = toQ * weightQ.Y + toR * weightR.Y;
        }

        public int X0 { get; }

        public int Y0 { get; }

        public Edge Edge0 { get; }

        public Edge Edge1 { get; }

        public Edge Edge2 { get; }

        public float Z { get; }

        /// <summary>The depth's change with a step along a row and up a column.</summary>
        public Vector2 ZStep { get; }

        public Vector4 Colour { get; }

        public Vector4 ColourStepX { get; }

        public Vector4 ColourStepY { get; }

        private static Vector4 Unpack(uint colour) =>
            new(colour & 0xFF, colour >> 8 & 0xFF, colour >> 16 & 0xFF, colour >> 24);
    }

    /// <summary>One thread's share: its corners, its triangles and in which tiles they lie, and a tile's samples.</summary>
    private sealed class Lane
    {
        private Corner[] corners = new Corner[1024];
        private int stamp;
        private int[] firstSolid = [], lastSolid = [], firstSheer = [], lastSheer = [];
        private int entryCount;

        public Face[] Solid { get; private set; } = new Face[4096];

        public Face[] Sheer { get; private set; } = new Face[256];

        public int SolidCount { get; private set; }

        public int SheerCount { get; private set; }

        /// <summary>In each tile's list: a triangle, the next entry, and the run of triangles that it came from.</summary>
        public (int Triangle, int Next, int Run)[] Entries { get; private set; } = new (int, int, int)[8192];

        public uint[] TileColours { get; } = new uint[TileSize * TileSize];

        public float[] TileDepths { get; } = new float[TileSize * TileSize];

        /// <summary>Room for an item's corners, and a stamp that none of them has yet.</summary>
        public (Corner[] Corners, int Stamp) Corners(int count)
        {
            if (corners.Length < count || stamp == int.MaxValue)
                (corners, stamp) = (new Corner[Math.Max(count, corners.Length)], 0);
            return (corners, ++stamp);
        }

        public int First(int tile, bool sheer) => (sheer ? firstSheer : firstSolid)[tile];

        public void Reset(int tiles)
        {
            if (firstSolid.Length != tiles)
                (firstSolid, lastSolid, firstSheer, lastSheer) = (new int[tiles], new int[tiles], new int[tiles], new int[tiles]);
            Array.Fill(firstSolid, -1);
            Array.Fill(firstSheer, -1);
            (SolidCount, SheerCount, entryCount) = (0, 0, 0);
        }

        /// <summary>Keeps a triangle, and notes it in each tile that its bounds touch.</summary>
        public void Add(in Face triangle, bool sheer, int run, int tilesAcross, int samplesAcross, int samplesUp)
        {
            int index;
            if (sheer)
            {
                if (SheerCount == Sheer.Length)
                    Sheer = Grown(Sheer);
                Sheer[index = SheerCount++] = triangle;
            }
            else
            {
                if (SolidCount == Solid.Length)
                    Solid = Grown(Solid);
                Solid[index = SolidCount++] = triangle;
            }

            int left = Math.Max(0, FirstSample(triangle.MinX)) / TileSize;
            int right = Math.Min(samplesAcross - 1, LastSample(triangle.MaxX)) / TileSize;
            int bottom = Math.Max(0, FirstSample(triangle.MinY)) / TileSize;
            int top = Math.Min(samplesUp - 1, LastSample(triangle.MaxY)) / TileSize;
            var (first, last) = sheer ? (firstSheer, lastSheer) : (firstSolid, lastSolid);
            for (int row = bottom; row <= top; row++)
            {
                for (int column = left; column <= right; column++)
                {
                    int tile = row * tilesAcross + column;
                    if (entryCount == Entries.Length)
                        Entries = Grown(Entries);
                    Entries[entryCount] = (index, -1, run);
                    if (first[tile] < 0)
                        first[tile] = entryCount;
                    else
                        Entries[last[tile]].Next = entryCount;
                    last[tile] = entryCount++;
                }
            }
        }

        private static T[] Grown<T>(T[] array)
        {
            Array.Resize(ref array, array.Length * 2);
            return array;
        }
    }
}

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

    private readonly Lane[] lanes;
    private readonly Thread[] threads;
    private readonly Barrier barrier;
    private Item[] solid = new Item[256], sheer = new Item[16];
    private int solidCount, sheerCount;
    private int nextItem, nextTile;
    private bool stopping, painted;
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

    public Matrix4x4 ViewProjection { get; set; }


    private int TilesAcross => (2 * Width + TileSize - 1) / TileSize;

    private int TileCount => TilesAcross * ((2 * Height + TileSize - 1) / TileSize);

    private uint Background { get; set; }

    public void Begin(int width, int height, Color background)
    {
        if (width != Width || height != Height)
        {
            (Width, Height) = (width, height);
            Colours = new uint[width * height];
            Depths = new float[width * height];
        }

        Background = background.Packed | 0xFF00_0000;
        toSamples = new Vector2(width, height) * Sub;
        (solidCount, sheerCount) = (0, 0);

        // The other threads wake now, to be ready by the time that the street has been walked through.
        if (threads.Length > 0)
        {
            painted = false;
            barrier.SignalAndWait();
        }
    }

    public void Paint(Geometry geometry, in Matrix4x4 toWorld, Color tint, bool sheer)
    {
        ref var items = ref sheer ? ref this.sheer : ref solid;
        ref int count = ref sheer ? ref sheerCount : ref solidCount;
        if (count == items.Length)
            Array.Resize(ref items, items.Length * 2);
        items[count++] = new Item(geometry, toWorld, Shading.Tint(tint));
    }

    /// <summary>
    /// Draws everything painted since <see cref="Begin"/>: the solid meshes, and then the see-through ones in turn. It must
    /// follow every <see cref="Begin"/>, for until it does the other threads wait for it.
    /// </summary>
    public void Finish()
    {
        (nextItem, nextTile) = (0, 0);
        Volatile.Write(ref painted, true);
        Work(lanes[0], once: true);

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

                var wait = default(SpinWait);
                while (!Volatile.Read(ref painted))
                    wait.SpinOnce(sleep1Threshold: -1);
            }

            // A fault must not leave the others waiting at the barrier: it is thrown on the game's thread instead.
            try
            {
                Sort(lane);
            }
            catch (Exception fault)
            {
                failure = fault;
            }

            Meet();
            try
            {
                Draw(lane);
            }
            catch (Exception fault)
            {
                failure = fault;
            }

            Meet();
        }
        while (!once);
    }

    private void Meet()
    {
        if (threads.Length > 0)
            barrier.SignalAndWait();
    }

    /// <summary>
    /// Projects, sifts and lights items, and notes each triangle in the tiles that it touches. The first lane takes every
    /// see-through item, so that they keep their order; the solid ones go to whichever lane is free, a few at a time.
    /// </summary>
    private void Sort(Lane lane)
    {
        const int Few = 4;
        lane.Reset(TileCount);
        if (lane == lanes[0])
        {
            for (int i = 0; i < sheerCount; i++)
                Sort(lane, sheer[i], sheer: true);
        }

        for (int first = Interlocked.Add(ref nextItem, Few) - Few; first < solidCount; first = Interlocked.Add(ref nextItem, Few) - Few)
        {
            for (int i = first; i < Math.Min(first + Few, solidCount); i++)
                Sort(lane, solid[i], sheer: false);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sort(Lane lane, in Item item, bool sheer)
    {
        {
            var (vertices, triangles) = (item.Geometry.Vertices, item.Geometry.Indices);
            var corners = lane.Corners(vertices.Length);
            Project(vertices, item.ToWorld * ViewProjection, corners);

            // The game's z points away from the camera, so an outward face is seen clockwise, unless it is mirrored.
            long outwards = item.ToWorld.GetDeterminant() < 0 ? 1 : -1;
            for (int t = 0; t + 2 < triangles.Length; t += 3)
            {
                ref var a = ref corners[triangles[t]];
                ref var b = ref corners[triangles[t + 1]];
                ref var c = ref corners[triangles[t + 2]];
                if ((a.Beyond & b.Beyond & c.Beyond) != 0 || ((a.Beyond | b.Beyond | c.Beyond) & Corner.Unusable) != 0)
                    continue;

                long area = (long)(b.X - a.X) * (c.Y - a.Y) - (long)(b.Y - a.Y) * (c.X - a.X);
                if (area * outwards <= 0)
                    continue;

                Lit(ref a, vertices[triangles[t]], item);
                Lit(ref b, vertices[triangles[t + 1]], item);
                Lit(ref c, vertices[triangles[t + 2]], item);
                lane.Add(area > 0 ? new Face(a, b, c) : new Face(a, c, b), sheer, TilesAcross, 2 * Width, 2 * Height);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Project(Vertex[] vertices, in Matrix4x4 toClip, Corner[] corners)
    {
        for (int i = 0; i < vertices.Length; i++)
        {
            var clip = Vector4.Transform(vertices[i].Position, toClip);
            var point = clip / clip.W;
            uint beyond = Vector128.GreaterThan(point.AsVector128(), Vector128<float>.One).ExtractMostSignificantBits()
                | Vector128.LessThan(point.AsVector128(), -Vector128<float>.One).ExtractMostSignificantBits() << 4;
            var steps = (new Vector2(point.X, point.Y) + Vector2.One) * toSamples;
            if (!(clip.W > 0) || !(Math.Abs(steps.X) < Reach && Math.Abs(steps.Y) < Reach))
                beyond |= Corner.Unusable;
            corners[i] = new Corner
            {
                X = beyond < Corner.Unusable ? (int)MathF.Round(steps.X) : 0,
                Y = beyond < Corner.Unusable ? (int)MathF.Round(steps.Y) : 0,
                Z = point.Z,
                Beyond = beyond,
            };
        }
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
        for (int tile = Interlocked.Increment(ref nextTile) - 1; tile < count; tile = Interlocked.Increment(ref nextTile) - 1)
        {
            var origin = new Point(tile % across * TileSize, tile / across * TileSize);
            Array.Fill(lane.TileColours, Background);
            Array.Fill(lane.TileDepths, 1f);
            foreach (bool sheer in (ReadOnlySpan<bool>)[false, true])
            {
                foreach (var from in lanes)
                {
                    var triangles = sheer ? from.Sheer : from.Solid;
                    for (int entry = from.First(tile, sheer); entry >= 0; entry = from.Entries[entry].Next)
                        Fill(triangles[from.Entries[entry].Triangle], origin, lane, sheer);
                }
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

        var column0 = Vector256.Min(Vector256.LoadUnsafe(ref depths, low), Vector256.LoadUnsafe(ref depths, high));
        var column1 = Vector256.Min(Vector256.LoadUnsafe(ref depths, low + 8), Vector256.LoadUnsafe(ref depths, high + 8));
        var nearest = Vector256.Min(Avx.Shuffle(column0, column1, 0b10_00_10_00), Avx.Shuffle(column0, column1, 0b11_01_11_01));
        var ordered = Avx2.Permute4x64(nearest.AsDouble(), 0b11_01_10_00).AsSingle();
        (ordered * 0.5f + Vector256.Create(0.5f)).StoreUnsafe(ref MemoryMarshal.GetArrayDataReference(Depths), (nuint)to);
    }

    /// <summary>The sums of neighbouring lanes, of the first eight and then of the second.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Pairs(Vector256<uint> first, Vector256<uint> second) =>
        Avx2.Permute4x64(Avx2.HorizontalAdd(first.AsInt32(), second.AsInt32()).AsInt64(), 0b11_01_10_00).AsUInt32();

    /// <summary>Draws the part of a triangle that lies in a tile, eight samples of a row at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Fill(in Face face, Point origin, Lane lane, bool sheer)
    {
        var t = new Triangle(face);
        // The samples whose centres may lie in the triangle, the first rounded down to a run of eight.
        int left = Math.Max(origin.X, (t.MinX - Sub / 2) >> 4) & ~7, right = Math.Min(origin.X + TileSize - 1, (t.MaxX - Sub / 2) >> 4);
        int bottom = Math.Max(origin.Y, (t.MinY - Sub / 2) >> 4), top = Math.Min(origin.Y + TileSize - 1, (t.MaxY - Sub / 2) >> 4);
        if (left > right || bottom > top)
            return;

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
        bool flat = !sheer && t.Flat;
        var solidColour = Vector256.Create(t.Packed);

        var (step0, step1, step2) = (Vector256.Create(t.Edge0.StepX * 8), Vector256.Create(t.Edge1.StepX * 8),
            Vector256.Create(t.Edge2.StepX * 8));
        var (rise0, rise1, rise2) = (t.Edge0.StepY, t.Edge1.StepY, t.Edge2.StepY);
        var near = Vector256.Create(-1f);
        ref uint colourAt = ref MemoryMarshal.GetArrayDataReference(lane.TileColours);
        ref float depthAt = ref MemoryMarshal.GetArrayDataReference(lane.TileDepths);
        for (int row = bottom; row <= top; row++)
        {
            nuint at = (nuint)((row - origin.Y) * TileSize + left - origin.X);
            var (w0, w1, w2) = (Vector256.Create(e0) + s0, Vector256.Create(e1) + s1, Vector256.Create(e2) + s2);
            var (z, c) = (start, colour);
            for (int column = left; column <= right; column += 8, at += 8, w0 += step0, w1 += step1, w2 += step2)
            {
                var outside = w0 | w1 | w2;
                var (zHere, cHere) = (z, c);
                z += zx * 8;
                c += cx * 8;
                if (Vector256.ExtractMostSignificantBits(outside) == 0xFF)
                    continue;

                var depth = Vector256.Create(zHere) + zLanes;
                var behind = Vector256.LoadUnsafe(ref depthAt, at);
                var shown = Vector256.GreaterThanOrEqual(outside, Vector256<int>.Zero).AsSingle()
                    & Vector256.LessThanOrEqual(depth, behind) & Vector256.GreaterThanOrEqual(depth, near);
                if (shown == Vector256<float>.Zero)
                    continue;

                var under = Vector256.LoadUnsafe(ref colourAt, at);
                if (!sheer)
                    Vector256.ConditionalSelect(shown, depth, behind).StoreUnsafe(ref depthAt, at);
                if (flat)
                {
                    Vector256.ConditionalSelect(shown.AsUInt32(), solidColour, under).StoreUnsafe(ref colourAt, at);
                    continue;
                }

                var red = Vector256.Create(cHere.X) + rLanes;
                var green = Vector256.Create(cHere.Y) + gLanes;
                var blue = Vector256.Create(cHere.Z) + bLanes;
                var alpha = Vector256.Create(cHere.W) + aLanes;
                if (sheer)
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

            e0 += rise0;
            e1 += rise1;
            e2 += rise2;
            start += zy;
            colour += cy;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Channel(Vector256<uint> colours, int shift) =>
        Vector256.ConvertToSingle((colours >> shift & Vector256.Create(0xFFu)).AsInt32());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Byte(Vector256<float> channel) => Vector256.ConvertToInt32(
        Vector256.Min(Vector256.Max(channel + Vector256.Create(0.5f), Vector256<float>.Zero), Vector256.Create(255f))).AsUInt32();

    private readonly record struct Item(Geometry Geometry, Matrix4x4 ToWorld, Vector4 Tint);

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
    }

    private readonly record struct Tip(int X, int Y, float Z, uint Colour);

    private readonly ref struct Triangle
    {
        public Triangle(in Face face)
        {
            var (p, q, r) = (face.P, face.Q, face.R);
            (X0, Y0) = (p.X, p.Y);
            (MinX, MaxX) = (Math.Min(p.X, Math.Min(q.X, r.X)), Math.Max(p.X, Math.Max(q.X, r.X)));
            (MinY, MaxY) = (Math.Min(p.Y, Math.Min(q.Y, r.Y)), Math.Max(p.Y, Math.Max(q.Y, r.Y)));
            (Edge0, Edge1, Edge2) = (new Edge(q.X, q.Y, r.X, r.Y), new Edge(r.X, r.Y, p.X, p.Y), new Edge(p.X, p.Y, q.X, q.Y));

            // Across the triangle a value moves with the other two corners' weights, which are their opposite edges.
            float area = (float)((long)(q.X - p.X) * (r.Y - p.Y) - (long)(q.Y - p.Y) * (r.X - p.X));
            var weightQ = new Vector2(r.Y - p.Y, p.X - r.X) / area;
            var weightR = new Vector2(p.Y - q.Y, q.X - p.X) / area;
            Z = p.Z;
            ZStep = weightQ * (q.Z - p.Z) + weightR * (r.Z - p.Z);
            Colour = Unpack(p.Colour);
            (Flat, Packed) = (p.Colour == q.Colour && q.Colour == r.Colour, p.Colour);
            var (toQ, toR) = (Unpack(q.Colour) - Colour, Unpack(r.Colour) - Colour);
            ColourStepX = toQ * weightQ.X + toR * weightR.X;
            ColourStepY = toQ * weightQ.Y + toR * weightR.Y;
        }

        public int X0 { get; }

        public int Y0 { get; }

        public int MinX { get; }

        public int MaxX { get; }

        public int MinY { get; }

        public int MaxY { get; }

        public Edge Edge0 { get; }

        public Edge Edge1 { get; }

        public Edge Edge2 { get; }

        public float Z { get; }

        /// <summary>Whether all three corners have the same colour, as most faces of a faceted model do.</summary>
        public bool Flat { get; }

        public uint Packed { get; }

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
        private int[] firstSolid = [], lastSolid = [], firstSheer = [], lastSheer = [];
        private int entryCount;

        public Face[] Solid { get; private set; } = new Face[4096];

        public Face[] Sheer { get; private set; } = new Face[256];

        public int SolidCount { get; private set; }

        public int SheerCount { get; private set; }

        public (int Triangle, int Next)[] Entries { get; private set; } = new (int, int)[8192];

        public uint[] TileColours { get; } = new uint[TileSize * TileSize];

        public float[] TileDepths { get; } = new float[TileSize * TileSize];

        public Corner[] Corners(int count)
        {
            if (corners.Length < count)
                corners = new Corner[count];
            return corners;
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
        public void Add(in Face triangle, bool sheer, int tilesAcross, int samplesAcross, int samplesUp)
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

            int left = Math.Max(0, (triangle.MinX - Sub / 2) >> 4) / TileSize;
            int right = Math.Min(samplesAcross - 1, (triangle.MaxX - Sub / 2) >> 4) / TileSize;
            int bottom = Math.Max(0, (triangle.MinY - Sub / 2) >> 4) / TileSize;
            int top = Math.Min(samplesUp - 1, (triangle.MaxY - Sub / 2) >> 4) / TileSize;
            var (first, last) = sheer ? (firstSheer, lastSheer) : (firstSolid, lastSolid);
            for (int row = bottom; row <= top; row++)
            {
                for (int column = left; column <= right; column++)
                {
                    int tile = row * tilesAcross + column;
                    if (entryCount == Entries.Length)
                        Entries = Grown(Entries);
                    Entries[entryCount] = (index, -1);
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

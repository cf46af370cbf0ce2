namespace Bustle.Content.Models.People;

/// <summary>How to draw somebody who stands at the origin and faces +z. The rigs decide which parts move.</summary>
/// <param name="Head">Drawn about its own middle.</param>
/// <param name="Arm">The right one; the left is its mirror image, as with <paramref name="Leg"/>.</param>
internal sealed record Figure(Action<MeshBuilder> Head, Action<MeshBuilder> Body, Action<MeshBuilder> Arm, Action<MeshBuilder> Leg)
{
    public static readonly Vector3 HeadCentre = V(0, 1.38f, 0);
    public static readonly Vector3 Shoulder = V(0.26f, 0.88f, 0);

    /// <summary>Everybody looks up a little, or the camera would see nothing but hair.</summary>
    private const float ChinUp = 14;

    public Figure Wearing(Action<MeshBuilder> extra) => this with { Body = Body + extra };

    public Figure Topped(Action<MeshBuilder> extra) => this with { Head = Head + extra };

    public void DrawHead(MeshBuilder b)
    {
        using (b.At(Vector3.Zero, pitch: -ChinUp))
            Head(b);
    }

    /// <summary>From the hips up, reaching for a wheel, with the head turned by <paramref name="glance"/> degrees.</summary>
    public void DrawSeated(MeshBuilder b, Vector3 seat, float scale, float glance = 0)
    {
        const float HipHeight = 0.4f;
        using var seated = b.At(seat - V(0, HipHeight * scale, 0), scale: scale);
        Body(b);
        b.BothSides(() =>
        {
            using (b.At(Shoulder, pitch: -75))
            using (b.At(-Shoulder))
                Arm(b);
        });
        using (b.At(HeadCentre, yaw: glance))
            DrawHead(b);
    }
}

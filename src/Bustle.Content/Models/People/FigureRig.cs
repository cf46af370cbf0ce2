namespace Bustle.Content.Models.People;

/// <summary>Turns figures into the animated templates of customers, staff and the VIP.</summary>
internal static class FigureRig
{
    private const float CullRadius = 3;
    private const float StrideSeconds = 0.55f;
    private const float StrideDegrees = 23;

    // An arm and the opposite leg swing as one piece about the shoulders, which halves what a crowd has to move and draw.
    private static readonly Vector3 StridePivot = V(0, Figure.Shoulder.Y, 0);

    public static Node Customer(string name, Figure[] outfits)
    {
        var people = Walker(outfits, Waiting());

        // Carried before the chest: over their heads, a crowd's products would cover the shop front.
        var item = Icon("item", null, 38).With<Billboard>().At(0, 0.85f, 0.8f).Scaled(SignUnit).Occluded().Hidden();
        people.Child("man").With(item);

        // The shadow is hidden with the figure: customers of a store that is out of view are not moved into place.
        return Group(name, people.With(Model("shadow", Shadow))).Culled(CullRadius);
    }

    public static Node Vip(string name, Figure figure)
    {
        var cheering = Clip.Loop(0.9f)
            .Move("man", t => V(0, 0.3f * Hop(t), 0))
            .Stretch("man", t => V(1.04f - 0.08f * Hop(t), 0.93f + 0.12f * Hop(t), 1))
            .Turn("man/neck/head", t => V(0, 0, 8 * Wave(t)));
        var item = Group("item", Icon("sack", "icon/coin_bag", 52).InStreet(0, 0.7f, 0).With<Billboard>()).At(0, 3.2f, 0).Hidden();
        var beacon = Group("beacon", Icon("icon", "icon/gift", 56).InStreet(0, 0, 0).With<Billboard>()).At(0, 4.3f, 0)
            .Animated(Clip.Loop(0.9f).Move("", t => V(0, 0.35f * Hop(t), 0)));
        return Model(name, Shadow, Walker([figure], cheering).Scaled(1.2f), item, Sparkles().With(beacon))
            .Tappable("VipCustomer", Vector3.Zero, V(2, 4.8f, 1.6f));
    }

    /// <summary>Somebody who stands on a post, turned by <paramref name="yaw"/> degrees, and waves now and then.</summary>
    public static Node Staff(string name, Figure figure, float yaw)
    {
        var man = Model("man", b =>
        {
            figure.Body(b);
            b.BothSides(() => figure.Leg(b));
        });
        var arm = MeshOf(b =>
        {
            using (b.At(-Figure.Shoulder))
                figure.Arm(b);
        });
        man.With(Model("head", figure.DrawHead).At(Figure.HeadCentre), Model("arm", arm).At(Figure.Shoulder));
        man.With(Model("restingArm", b => Mirrored(b, figure.Arm)));

        static float Looking(float t) => Keys(t, (0.05f, 0), (0.13f, 1), (0.24f, 1), (0.34f, -1), (0.44f, -1), (0.52f, 0));
        static float Waving(float t) => Keys(t, (0.5f, 0), (0.58f, 1), (0.82f, 1), (0.9f, 0));
        var idle = Clip.Loop(5)
            .Stretch("man", t => V(1, 1 + 0.022f * Wave(t * 3), 1))
            .Turn("man/head", t => V(0, 26 * Looking(t), 9 * Waving(t)))
            .Move("man/arm", t => V(0.12f, 0, 0.12f) * Waving(t))
            .Turn("man/arm", t => V(0, 0, Waving(t) * (95 + 22 * Wave(t * 11))));
        return Group(name, Group("people", man).Turned(y: yaw).Animated(idle), Sparkles()).Culled(CullRadius);
    }

    private static void Shadow(MeshBuilder b) => b.BlobShadow(Vector3.Zero, 0.46f, 0.46f);

    /// <summary>A queue has its back to the camera, so those in it look round over each shoulder.</summary>
    private static Clip Waiting() => Clip.Loop(6)
        .Stretch("man", t => V(1, 1 + 0.025f * Wave(t * 4), 1))
        .Turn("man", t => V(0, 60 * LookingRound(t), 0))
        .Turn("man/neck/head", t => V(0, 45 * LookingRound(t), 0));

    private static float LookingRound(float t) =>
        Keys(t, (0.1f, 0), (0.2f, 1), (0.42f, 1), (0.52f, 0), (0.6f, 0), (0.7f, -1), (0.9f, -1), (1, 0));

    private static Node Walker(Figure[] outfits, Clip idle)
    {
        var meshes = Array.ConvertAll(outfits, WalkerMeshes);
        Node[] parts =
        [
            Model("man", meshes[0][0]),
            Model("head", meshes[0][1]),
            Model("right", meshes[0][2]).At(StridePivot),
            Model("left", meshes[0][3]).At(StridePivot),
        ];
        var walk = Clip.Loop(StrideSeconds)
            .Move("man", t => V(0, 0.09f * Hop(t * 2 + 0.5f), 0))
            .Turn("man", t => V(0, -9 * Wave(t), 4 * Wave(t)))
            .Turn("man/right", t => V(StrideDegrees * -Wave(t), 0, 0))
            .Turn("man/left", t => V(StrideDegrees * Wave(t), 0, 0));
        var neck = Group("neck", parts[1]).At(Figure.HeadCentre).With<CameraGlance>();
        var people = Group("people", parts[0].With(neck, parts[2], parts[3]))
            .Animated(new AnimationGraph().State("Idle", idle).State("Walk", walk).Switch("Walk", on: "Walk", off: "Idle"));
        return outfits.Length == 1
            ? people
            : people.With(new Wardrobe { Parts = Array.ConvertAll(parts, part => part.Require<MeshView>()), Outfits = meshes });
    }

    private static Mesh[] WalkerMeshes(Figure figure)
    {
        void Limbs(MeshBuilder b)
        {
            using var pivot = b.At(-StridePivot);
            figure.Arm(b);
            Mirrored(b, figure.Leg);
        }

        return [MeshOf(figure.Body), MeshOf(figure.DrawHead), MeshOf(Limbs), MeshOf(b => Mirrored(b, Limbs))];
    }

    private static void Mirrored(MeshBuilder b, Action<MeshBuilder> draw)
    {
        using (b.Stretched(V(-1, 1, 1)))
            draw(b);
    }

    /// <summary>A golden ring at the feet and stars that rise from it.</summary>
    private static Node Sparkles()
    {
        var stars = Enumerable.Range(0, 9).Select(i => Group("star", Icon("icon", "icon/sparkle", 15 + i % 3 * 5)
            .Tinted(i % 2 == 0 ? Hex(0xFFE14D) : Color.White).With<Billboard>().Scaled(SignUnit).Occluded()));
        var ring = Model("ring", b =>
        {
            using var glow = b.Glowing();
            b.Torus(V(0, 0.14f, 0), 0.68f, 0.06f, Hex(0xFFE14D), sides: 20);
            b.Lathe(Vector3.Zero, Hex(0xFFE98A).WithAlpha(0.5f), 20, smooth: true, (0.66f, 0.14f), (0.8f, 0.9f));
        });
        var rising = new Emitter { Loops = true, Life = 1.3f, Area = V(1.1f, 0.3f, 0.25f), Velocity = V(0, 1.7f, 0) };
        return Group("workingFx", ring.Pulsing(), Group("stars", [.. stars]).At(0, 0.5f, 0).With(rising)).Hidden();
    }
}

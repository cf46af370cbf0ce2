using Bustle.Content.Effects;
using Bustle.Game.UI.Managers;
using Bustle.Game.World.Cameras;

namespace Bustle.Content.Streets;

/// <summary>
/// What a store, the office and the bank all have around their building: level sign and button, manager post, coin box.
/// </summary>
internal static class WorkplaceRig
{
    /// <summary>Where coins lie in a <see cref="CoinBox"/>.</summary>
    public static readonly Vector3 BoxFloor = V(0, 0.62f, 0);

    /// <summary>How high a level sign stands: higher than the building's own collider, so that the button gets its taps.</summary>
    public const float SignHeight = 4.3f;

    /// <summary>How far towards the road from the middle of its building a level sign stands, beside the prop on the roof.</summary>
    public const float SignOut = 2.7f;

    private const float PostRadius = 0.68f;
    private const float PostHeight = 0.35f;

    private static readonly Color Wood = Hex(0xB9733A);

    /// <summary>The upgrade arrow stands on the button's corner, above the level rather than over its last digit.</summary>
    private static readonly Vector2 ArrowCorner = new(50, 34);

    private static readonly Mesh Pedestal = MeshOf(m =>
    {
        m.BlobShadow(Vector3.Zero, 0.8f, 0.8f);
        m.Cylinder(Vector3.Zero, PostRadius, PostHeight - 0.08f, Hex(0x7E52D8), sides: 14);
        m.Cylinder(V(0, PostHeight - 0.14f, 0), PostRadius + 0.04f, 0.1f, Palette.Gold, sides: 14);
        m.Cylinder(V(0, PostHeight - 0.08f, 0), PostRadius - 0.08f, 0.08f, Palette.Violet, sides: 14);
    });

    /// <summary>The pale outline of the manager who is missing.</summary>
    private static readonly Mesh Vacancy = MeshOf(m =>
    {
        var pale = Hex(0xF1E9FF);
        m.Lathe(V(0, PostHeight, 0), pale, 10, smooth: true, (0.4f, 0), (0.37f, 0.5f), (0.2f, 0.78f), (0, 0.8f));
        m.Ball(V(0, PostHeight + 1.08f, 0), 0.34f, pale);
        m.Extrude(V(0, PostHeight + 0.4f, -0.38f), 0.06f, Palette.Violet,
            new(0, 0.3f), new(-0.1f, -0.1f), new(0, -0.24f), new(0.1f, -0.1f));
    });

    private static readonly Mesh Crate = MeshOf(m =>
    {
        using var shadow = m.Shadowed();
        m.Box(Vector3.Zero, V(1.15f, BoxFloor.Y - 0.02f, 1.15f), Wood);
        m.Patch(BoxFloor, 1, 1, Wood.Darker(0.45f));
        m.BothSides(() =>
        {
            m.Box(V(0.56f, 0.5f, 0), V(0.12f, 0.22f, 1.24f), Wood.Lighter(0.25f), 0);
            m.Box(V(0.36f, 0, -0.58f), V(0.12f, 0.5f, 0.04f), Palette.Gold, 0);
        });
        foreach (float z in (float[])[-0.56f, 0.56f])
            m.Box(V(0, 0.5f, z), V(1, 0.22f, 0.12f), Wood.Lighter(0.25f), 0);
    });

    /// <summary>The parts that stand around a building on one side of the road; signs and buttons are on the road's side.</summary>
    public static Node[] Build(int side, Vector3 post, string buttonTag, string postTag, float signOut = SignOut, float signHeight = SignHeight)
    {
        var level = V(-side * signOut, signHeight, -1.3f);
        return
        [
            Pill("paizi", 94, 38, Caption("txtLv", size: 24, width: 88)).InStreet(level.X, level.Y, level.Z),
            LevelButton().Tappable(buttonTag).InStreet(level.X, level.Y, level.Z),
            Group("upgradeArrow").Hidden(),
            Post(side, postTag).At(post),
            // A tap finds a store's post by counting ancestors from its box, so the hint's box hangs as deep as the post's.
            TapHint.Build("srPostTip").With(TapHint.TapBox("taps", postTag)).At(post + V(0, 2, 0)).Hidden(),
        ];
    }

    public static Node CoinBox(string name, params Node[] children) => Model(name, Crate, children);

    /// <summary>A capsule with a coin and an amount in its "txtCoin".</summary>
    public static Node CoinLabel(string name) => Pill(name, 110, 34,
        Icon("imgCoin", "common/icn_currency", 36).Left(-14),
        Caption("txtCoin", size: 23).Stretch(new Insets(20, 2, 5, 2)));

    // It lies over the plain sign, which shows the level for as long as the tutorial holds the button back.
    private static Node LevelButton() => Picture("upgradeBtn", "kit/button_blue", 112, 52,
            Caption("txtTitle", "Lv", size: 22, width: 34).Left(8).Nudged(0, 2),
            Caption("TextLevelCount", size: 27).Stretch(new Insets(44, 5, 8, 11)),
            Area("icn_lvl", 0, 0, Icon("arrow", "icon/arrow_up", 40)).At(ArrowCorner.X, ArrowCorner.Y).Hidden()
                .Animated(Clip.Loop(0.8f).Move("arrow", t => V(0, 7 * Hop(t), 0))))
        .Where<Image>(face => face.BorderScale = 0.7f);

    // The skill button floats above the vehicles, so that one which drives past does not take its taps.
    private static Node Post(int side, string tag) => Group("Post",
        Model("Cube", Pedestal, Model("lock", Vacancy)).Tappable(tag, Vector3.Zero, V(1.5f, 2.3f, 1.4f)),
        Area("ManagerSkill", 0, 0,
                Icon("srBtn", "popup/icn/icn_Skillspeed", 52).Tappable(TapTag.ManagerSkill, margin: 4),
                Pill("imgTime", 76, 30, Caption("txtTime", size: 22, width: 70)).At(-side * 6, 0).Hidden())
            .With<ManagerSkillPanel>()
            .InStreet(-side * 1.5f, 3.2f, -2.3f));
}

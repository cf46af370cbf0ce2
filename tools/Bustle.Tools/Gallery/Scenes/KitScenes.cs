/*
 * Shows the style kit's controls in one dialog and the mesh builder's shapes side by side, for
 * judging the style without playing to a window that uses it. The dialog is built by hand and hung
 * on the game's tip canvas, while the shapes go through the showroom, one model each. The
 * unqualified calls come from the two static usings.
 */
using Bustle.Content.Models;
using Bustle.Content.Style;
using static Bustle.Content.Models.Modelling;
using static Bustle.Content.Style.Kit;

namespace Bustle.Tools.Gallery.Scenes;

/// <summary>A sampler of the style kit and of the mesh builder's shapes.</summary>
public sealed class KitScenes : ISceneSet
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("kit-interface", () => Saves.NewGame, _ => Sampler().SetParent(UIRootTwoD.Instance.tipCanvas.Node)),
        Showroom.Scene("kit-shapes", columns: 3, new Vector2(4, 6), () => Shapes().Select(draw => Model("Shape", b =>
        {
            // The shape is drawn inside the scope that Shadowed opens, which ends before the
            // model's build action returns. Drawing after it would leave the shape outside that
            // scope.
            using (b.Shadowed())
                draw(b);
        }))),
    ];

    /// <summary>
    /// The parts are placed by hand and must be moved together when one grows. The bar at 244 is 48
    /// high and ends at 292, the scroll runs from 320 to 650, the tones from 680 to 764 and the
    /// pill from 790 to 850. The buttons, 96 high and 44 above the bottom of 1040, start at 900.
    /// Six rows of 76 need 456, more than the scroll's 330, so the list overflows as it should.
    /// SkipLast drops the tone with the highest value.
    /// </summary>
    private static Node Sampler() => Mask("Sampler", TitledPanel("imgBG", "Style kit", height: 1040,
        CloseButton().Top(14).Right(18),
        Card("card", 170, 170,
                Rays("rays", 160, Palette.Gold), Icon("icon", "chest/chest_1", 140), Badge("imgTip").Top(-10).Right(-10))
            .Top(DialogTop).Left(32),
        Paragraph("txtDesc", "A paragraph wraps, and shrinks when it must. It can hold <color=#2A9E45>colour</color>.", 420, 100)
            .LeftAligned().Top(DialogTop).Right(32),
        Bar("Slider", 420, 48, Tone.Green, Caption("txtTime", "01:20:00", 26)).Where<Slider>(bar => bar.Value = 0.7f).Top(244)
            .Right(32),
        Scroll("scroll", DialogInner, 330, Column("list", DialogInner, 10, [.. Enumerable.Range(1, 6).Select(StatRow)])).Top(320),
        Row("tones", 84, 12, [.. Enum.GetValues<Tone>().SkipLast(1).Select(tone => IconButton("tone", "icon/star", tone))]).Top(680),
        Pill("pill", 240, 60,
            Row("price", 60, 8, Icon("coin", "common/icn_currency", 48), Caption("txt", "36.5K", 32, 160).Hugging())).Top(790),
        Row("buttons", 96, 16, TextButton("btnCollect", "Collect", Tone.Blue), VideoButton("btnAD", "Collect x2", 320)).Bottom(44)));

    private static Node StatRow(int number) => Well("row", DialogInner, 76,
        Icon("icon", $"icn_shop/shop{number}", 56).Left(16),
        Text("txtName", "Shopping Speed").LeftAligned().Left(90),
        Text("txtAdd", "+18.4", 26, 140).Tinted(Palette.DeepGreen).RightAligned().Right(20));

    /// <summary>
    /// Returns drawing actions instead of models, so that the scene can wrap each in the same
    /// shadow scope. The sizes stay near 2 units to fit cells of 4 by 6. The lathe's outline starts
    /// and ends at 0 across, which closes the vase at both ends.
    /// </summary>
    private static Action<MeshBuilder>[] Shapes() =>
    [
        b => b.Box(default, V(2, 2, 2), Palette.Paper, bevel: 0.15f),
        b => b.Prism(default, V(2.4f, 1.6f, 2), Palette.Red, gableInFront: true),
        b => b.Taper(default, V(2.4f, 1.6f, 2), new Vector2(1, 0.6f), Palette.Blue),
        b => b.Cylinder(default, 1, 2, Palette.Gold, sides: 14),
        b => b.Cone(default, 1, 2.4f, Palette.DeepGreen, sides: 7, smooth: false),
        b => b.Ball(V(0, 1, 0), 1, Palette.Violet, sides: 14),
        b => b.Dome(default, V(1.2f, 1, 1.2f), Palette.Paper.WithAlpha(0.6f)),
        b => b.Torus(V(0, 0.4f, 0), 0.9f, 0.4f, Palette.Red),
        b => b.Extrude(V(0, 1.2f, 0), 0.4f, Palette.Gold, Outlines.Star(1.2f, 0.55f)),
        b => b.BothSides(() => b.Rod(V(0.2f, 0, 0), V(1, 2, 0), 0.2f, Palette.Blue)),
        b => b.Lathe(default, Palette.Paper, 12, smooth: true, (0, 0), (0.6f, 0), (0.9f, 0.7f),
            (0.7f, 1.3f), (0.3f, 1.7f), (0.3f, 2.2f), (0, 2.2f)),
        b => b.Pane(default, 2, 2, Palette.Blue),
    ];
}

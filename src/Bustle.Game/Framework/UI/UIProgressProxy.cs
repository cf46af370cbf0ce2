/*
 * Turns a fraction into an image's fill or a number of lit points; the mode is read once, at
 * creation, so changing it later has no effect.
 */
namespace Bustle.Game.Framework.UI;

/// <summary>Shows a value from 0 to 1 as a filled bar or as a row of lit points.</summary>
public sealed class UIProgressProxy : Component
{
    private static readonly Color Lit = Color.Hex(0x41FF7B);
    private static readonly Color Unlit = Color.Hex(0xC0C0C0);

    public ProgressType type;

    private Image? imgFill;
    private List<Image> pointList = [];

    public void SetProgress(float progress)
    {
        imgFill?.Fill = progress;

        // Ties go to the even count: at 0.5, five points give 2.5 and light 2, three give 1.5 and
        // light 2.
        int lit = (int)MathF.Round(pointList.Count * progress, MidpointRounding.ToEven);
        for (int i = 0; i < pointList.Count; i++)
            pointList[i].Color = i < lit ? Lit : Unlit;
    }

    protected override void OnCreate()
    {
        if (type == ProgressType.Point)
            pointList = Node.GetAllInChildren<Image>();
        else
            imgFill = Util.GetChildControl<Image>(Node, "imgFill");
    }
}

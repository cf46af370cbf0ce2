/*
 * Offers static helpers for curve and rotation points, easing, colour parsing, sprite assignment
 * and timed routines. Dampen takes its share of the gap from DampenFactor, while FlashGo and
 * DelayCallBack hand their iterators to CoDelegator, since this class has no node to run them on.
 */
using System.Collections;

namespace Bustle.Game.Framework.Tools;

/// <summary>The game's toolbox. This file: geometry, colours, sprites and delays.</summary>
public sealed partial class ToolMgr : Singleton<ToolMgr>
{
    private const float FlashStep = 0.05f;

    public static Vector3 BezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        Polyline.BezierPoint(t, p0, p1, p2, p3);

    /// <summary>
    /// Turns a point about a centre, in the horizontal plane when <paramref name="yAxis"/> is set, else in the x-y plane.
    /// </summary>
    public static Vector3 GetRotPos(Vector3 pos1, Vector3 centerPos, float angle, bool yAxis)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var d = pos1 - centerPos;
        // The offset along the turning axis is dropped, so the result takes that coordinate from
        // the centre. An offset of (1, 0, 0) turned by 90 degrees becomes (0, 0, 1) in the
        // horizontal plane, or (0, 1, 0) in the other.
        return centerPos + (yAxis
            ? new Vector3(d.X * cos - d.Z * sin, 0, d.Z * cos + d.X * sin)
            : new Vector3(d.X * cos - d.Y * sin, d.Y * cos + d.X * sin, 0));
    }

    public static float Dampen(float current, float target, float dampening, float elapsed, float minStep)
    {
        float gap = target - current;
        // The fixed part makes the value arrive instead of creeping closer for ever. With a factor
        // of 0.5 and a fixed part of 1, going from 0 to 10 gives 6, then 9, then 10, as the last
        // step of 1.5 covers the gap of 1.
        float step = Math.Abs(gap) * DampenFactor(dampening, elapsed) + minStep * elapsed;
        return Math.Abs(gap) <= step ? target : current + Math.Sign(gap) * step;
    }

    /// <summary>
    /// The exponential makes the easing independent of frame rate: two short frames leave the same
    /// share of the gap as one frame of their total length. No elapsed time gives 0.
    /// </summary>
    public static float DampenFactor(float dampening, float elapsed) => 1 - MathF.Exp(-dampening * elapsed);

    /// <summary>The colour of six hexadecimal digits; clear when they do not parse.</summary>
    public static Color HtmlToColor(string str) => Color.TryParse("#" + str, out var color) ? color : Color.Clear;

    public static void SetSprite(Image? image, string spriteName, string atlasName = "UI", bool setNative = false)
    {
        if (image == null)
            return;

        image.Sprite = ObjectPool.Instance.GetSprite(atlasName, spriteName);
        if (image.Sprite == null)
            Log.Error("setsprite is null" + atlasName + "/" + spriteName);
        if (setNative)
            image.SetNativeSize();
    }

    public static void FlashGo(Node go, int flashNum) => CoDelegator.Coroutine(COFlashGo(go, flashNum));

    public static void DelayCallBack(Action? callback, float delayTime) =>
        CoDelegator.Coroutine(CoDelayCallBack(callback, delayTime));

    public void Init()
    {
    }

    public void Clear()
    {
    }

    private static IEnumerator COFlashGo(Node go, int flashNum)
    {
        for (int count = 0; count <= flashNum; count++)
        {
            // Each pass ends with the node active, so it is left showing even if it was inactive
            // before.
            go.Active = false;
            yield return Wait.Seconds(FlashStep);
            go.Active = true;
            yield return Wait.Seconds(FlashStep);
        }
    }

    private static IEnumerator CoDelayCallBack(Action? callBack, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        callBack?.Invoke();
    }
}

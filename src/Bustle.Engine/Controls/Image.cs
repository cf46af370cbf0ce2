namespace Bustle.Engine.Controls;

/// <summary>A sprite, or without one a plain colour. A sliced sprite stretches between its borders.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Whether an unsliced sprite keeps its shape inside the rectangle.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>How large the borders of a sliced sprite are drawn.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share that is drawn, from the left.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>Whether taps stop here, as on a panel or a mask. Controls such as buttons always take them.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>When above 0, taps pass through wherever the sprite's alpha is below it.</summary>
    public float AlphaHitThreshold { get; set; }

    /// <summary>Promises that nothing behind the image shows, so that a full-screen one spares drawing the street.</summary>
    public bool Opaque { get; set; }

    /// <summary>The part of the node's rectangle that the picture covers.</summary>
    public Rect DrawnRect
    {
        get
        {
            var rect = Node.Frame.Rect;
            if (!KeepAspect || Sprite is not { IsSliced: false })
                return rect;

            var scale = rect.Size / Sprite.Size;
            return Rect.Around(rect.Centre, Sprite.Size * Math.Min(scale.X, scale.Y));
        }
    }

    public void SetNativeSize()
    {
        if (Sprite != null)
            Node.Frame.Size = Sprite.Size;
    }

    internal bool LetsThrough(Vector2 local)
    {
        if (AlphaHitThreshold <= 0 || Sprite == null || Stage.Current.Setup.Sprites is not { } sampler)
            return false;

        var rect = DrawnRect;
        return !rect.Contains(local) || sampler.AlphaAt(Sprite, (local - rect.Min) / rect.Size) < AlphaHitThreshold;
    }
}

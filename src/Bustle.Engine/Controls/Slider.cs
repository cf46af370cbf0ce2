namespace Bustle.Engine.Controls;

/// <summary>Shows a value between 0 and 1 through a filled image.</summary>
public sealed class Slider : Component
{
    public Image? FillImage
    {
        get;
        set
        {
            field = value;
            field?.Fill = Value;
        }
    }

    public float Value
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            FillImage?.Fill = field;
        }
    }
}

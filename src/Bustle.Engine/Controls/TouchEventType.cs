namespace Bustle.Engine.Controls;

/// <summary>What a <see cref="TouchArea"/> reports.</summary>
public enum TouchEventType
{
    PointerDown,
    Drag,
    PointerUp,
    Wheel,
}

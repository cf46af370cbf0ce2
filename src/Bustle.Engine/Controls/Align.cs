namespace Bustle.Engine.Controls;

/// <summary>Where content sits along one axis: left or top, middle, right or bottom.</summary>
public enum Align
{
    Start,
    Centre,
    End,
}

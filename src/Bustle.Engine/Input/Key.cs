namespace Bustle.Engine.Input;

/// <summary>The keys that mean something while debugging.</summary>
public enum Key
{
    F1,
    H,
    J,
    O,
}

namespace Bustle.Engine.Controls;

/// <summary>Cuts off the drawing and the taps of its subtree at its node's rectangle.</summary>
public sealed class Clipper : Component;

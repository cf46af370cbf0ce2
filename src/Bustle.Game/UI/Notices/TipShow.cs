namespace Bustle.Game.UI.Notices;

/// <summary>A notice waiting for its turn.</summary>
public sealed record TipShow(string title, string desc, string iconStr, string iconDesc);

namespace Bustle.Engine.Services;

/// <summary>One event of an advert network, with the text of a failure or the new availability where it has one.</summary>
public readonly record struct AdReport(AdEvent Event, string Error = "", bool Available = false);

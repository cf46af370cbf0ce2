namespace Bustle.Game.Sdk.Adverts;

/// <summary>The kinds of advert that <see cref="GameAnalytics"/> tells apart.</summary>
public enum ADType
{
    None = 0,
}
